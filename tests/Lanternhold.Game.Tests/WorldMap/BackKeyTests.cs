/*
 * Builds stacks of world-map popups by pressing buttons, sends back presses, and reads which
 * popups are still shown. Progress and gems are set before Arrive, so the map opens with them in
 * place. Where popups are stacked, their visibility is compared together from the top down, so a
 * press that closes too many fails just as one that closes too few.
 */
namespace Lanternhold.Tests;

/// <summary>The back key over popups that lie on one another: it closes the one on top, and the next press the one beneath.</summary>
public sealed class BackKeyTests : WorldMapTest
{
    /// <summary>
    /// The presses are split at spaces and made in turn. "GemMine Upgrade ByGems" stacks three
    /// popups, and the two back presses must take the notice first and the upgrade panel second.
    /// </summary>
    [Theory]
    [InlineData("GemMine Upgrade", "UpgradePanel", "GemMinePopup")]
    [InlineData("GemMine Claim", "Claimed", "GemMinePopup")]
    [InlineData("GemMine Upgrade ByGems", "Notice", "UpgradePanel")]
    [InlineData("Settings Language", "LanguagePanel", "SettingsPopup")]
    [InlineData("HeroCamp LevelUp GoToStore", "StorePopup", "CampPopup")]
    [InlineData("HeroCamp Socket0", "RuneScreen", "CampPopup")]
    [InlineData("HeroCamp Socket0 OpenSummon", "RuneScreen/Summon", "RuneScreen/Window")]
    public void TheBackKeyClosesOnlyThePopupOnTop(string presses, string top, string beneath)
    {
        Campaign.Reach(12);
        Arrive();
        Choose(presses.Split(' '));
        Assert.True(Game.IsShown(top), $"{top} should be open");

        Back();
        Assert.Equal((false, true), (Game.IsShown(top), Game.IsShown(beneath)));

        Back();
        Assert.False(Game.IsShown(beneath));
        // A back press that finds no popup leads to the title, so loading here would mean that the
        // key had overlooked the popup beneath.
        Assert.False(Loading.Instance.IsLoading, "The back key led to the title with a popup still open.");
    }

    [Fact]
    public void TheMinesOfferShadesTheMineThatRaisedItAndClosesFirst()
    {
        Campaign.Reach(12);
        // With these gems the ByGems press brings up the offer, where the theory above, which adds
        // none, gets a notice.
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(510, isDispatchEventChange: true);
        Arrive();
        Choose("GemMine", "Upgrade", "ByGems");
        Game.Wait(1f);
        Assert.True(Game.IsShown("MineOfferPopup"));
        // A point in the corner lies clear of the windows, so the hit tells whose backdrop is
        // uppermost.
        Assert.True(Canvas.HitAt(new Vector2(4f, 4f))!.Node.IsInside(Game.NodeAt("MineOfferPopup/Backdrop")), "The offer's shade lies under another popup.");

        Back();
        Choose("GemMine");
        WorldMap.UIRootController.Instance.ShowUpdateLevelMine();
        Game.Wait(0.7f);
        Back();
        Assert.Equal((false, true), (Game.IsShown("MineOfferPopup"), Game.IsShown("GemMinePopup")));
    }

    [Fact]
    public void ASecondPressWhileTheTopPopupShrinksAwayClosesOnlyTheOneItLayOn()
    {
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(100, isDispatchEventChange: true);
        Arrive();
        Choose("Profile");
        // The first rename goes through without a price; only the second raises ConfirmRename over
        // ChangeName, which gives the stack of three that the test needs.
        foreach (string name in new[] { "Quillon", "Quill" })
        {
            Choose("Rename");
            Game.Type(name);
            Choose("ChangeName/Window/Buttons/Confirm");
        }

        Assert.True(Game.IsShown("ConfirmRename/Window"), "The second rename should ask for its price.");
        // No wait is asked for between the two presses, so the second comes while ConfirmRename is
        // still shrinking. It must go to ChangeName and leave the profile open.
        Game.Escape();
        Back();
        Assert.Equal((false, false, true), (Game.IsShown("ConfirmRename/Window"), Game.IsShown("ChangeName/Window"), Game.IsShown("ProfilePopup/Window")));
    }

    [Fact]
    public void WhileTheCloudIsAwaitedTheBackKeyLeavesThePopupBeneathOpen()
    {
        Arrive();
        Choose("Profile");
        LifetimeCanvas.Instance.LoadingProgressPopupController.Open();

        // The press must not pass through the busy overlay to the profile under it.
        Back();
        Assert.True(Game.IsShown("ProfilePopup/Window"));
    }
}
