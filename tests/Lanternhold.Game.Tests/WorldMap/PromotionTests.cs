/*
 * Plays two offers on the world map by clicking nodes by name: a gift for looking at another game,
 * which gives way to a plain link once claimed, and the endless popup.
 */
namespace Lanternhold.Tests;

public sealed class PromotionTests : WorldMapTest
{
    [Fact]
    public void ALookAtTheOtherGamePaysOnceAndThenOnlyOpensTheLink()
    {
        Campaign.Reach(2);
        Arrive();
        Choose("OtherGameGift");
        var claim = Game.NodeAt("VisitForGems").Require<LinkGame.LinkGameButtonController>();
        Choose("VisitForGems");
        claim.ClaimReward();
        Assert.True(LifetimeCanvas.Instance.RewardPopupController.isOpen);
        Assert.False(Game.IsShown("OtherGameGift"));

        Game.Restart();
        Arrive();
        Choose("OtherGame", "VisitGame");
        Assert.Equal(50, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
        // One link dates from before the restart and one from after it, so the record of opened
        // links outlasts Restart.
        Assert.Equal([MarketingConfig.promotedGameLink, MarketingConfig.promotedGameLink], Game.OpenedLinks);
    }

    [Fact]
    public void TheEndlessPopupOpensAndTheBackKeyClosesIt()
    {
        Campaign.Reach(1);
        Arrive();
        Choose("Endless");
        Assert.True(Game.CanClick("GotIt"));
        Back();
        Assert.True(Game.CanClick("Endless"));
    }
}
