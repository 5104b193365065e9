/*
 * Checks what a battle gives for a watched video: a second life after the first defeat, and gold
 * or lives from the gift menu. Each test brings the battle to the point of an offer, clicks
 * through it, lets game time run past the advert and reads the battle's state. LoseTheLastLife
 * sets up the defeat and can also be told that no offer is due.
 */
namespace Lanternhold.Tests.Battle;

/// <summary>The video that turns a first defeat back, and the gold and lives that a battle gives for a video.</summary>
public sealed class SecondChanceTests() : InBattle(mapId: 1)
{
    private const string CloseAdvert = "Advert/Frame/Close";
    private const float AdvertSeconds = 4f;

    private static int ReviveLives => GameplayDataReader.Instance.ReadDataEndGameVideo.GetEndGameVideoReward();

    [Fact]
    public void A_watched_video_turns_the_first_defeat_back_and_leaves_the_back_key_working()
    {
        LoseTheLastLife();
        string countdown = Game.Read("Revive/Countdown");

        Game.Click("Revive/Watch");
        Game.Wait(AdvertSeconds / 2);
        // Two of the advert's four seconds have passed, so an unchanged reading shows that the
        // countdown stands still while the video plays.
        Assert.Equal(countdown, Game.Read("Revive/Countdown"));
        Game.Wait(AdvertSeconds);

        Assert.Equal((ReviveLives, false, false, false), (Battle.CurrentHealth, Battle.IsGameOver, Battle.IsPlayingVideoAds, Game.IsShown("Revive")));
        Game.Escape();
        Game.Wait(0.5f);
        Assert.True(Battle.IsPause && Game.CanClick("Resume"), $"pause {Battle.IsPause} resume {Game.IsShown("Resume")} notice {LifetimeCanvas.Instance.NotifyPopupController.isOpen} reward {LifetimeCanvas.Instance.RewardPopupController.isOpen}");
    }

    [Fact]
    public void A_video_closed_early_lets_the_countdown_run_out_into_the_defeat()
    {
        LoseTheLastLife();

        Game.Click("Revive/Watch");
        Game.Wait(1f);
        Game.Click(CloseAdvert);
        Game.Wait(0.1f);
        Assert.False(Battle.IsPlayingVideoAds);

        // Closing the advert after one of its four seconds earns nothing, so the countdown goes
        // on. The two extra seconds leave room for the defeat to be shown.
        Game.Wait(GameplayDataReader.Instance.ReadDataEndGameVideo.GetCountdownTime() + 2f);
        Assert.True(Game.IsShown("Defeat"));
        Assert.Equal(0, Battle.CurrentHealth);
    }

    [Fact]
    public void A_second_defeat_is_final()
    {
        LoseTheLastLife();
        Game.Click("Revive/Watch");
        Game.Wait(AdvertSeconds);

        LoseTheLastLife(expectOffer: false);
        Assert.True(Game.IsShown("Defeat"));
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("Lives")]
    public void A_gift_is_paid_once_for_a_watched_video(string gift)
    {
        int rewardValue = UIRootController.Instance.freeResourcesPopupController.ReadDataAdsReward.GetRewardValue(
            gift == "Gold" ? ReadDataAdsReward.MoneyRewardID : ReadDataAdsReward.LifeRewardID);
        (int money, int lives) = (Battle.Money, Battle.CurrentHealth);

        Game.Click("Gifts");
        Game.ClickWhenReady($"{gift}/Claim");
        Game.Wait(AdvertSeconds);

        // The gain is measured against the values read before the claim, so the test doesn't
        // depend on what the map starts with.
        int gained = gift == "Gold" ? Battle.Money - money : Battle.CurrentHealth - lives;
        Assert.Equal(rewardValue, gained);
        Assert.False(Battle.IsPlayingVideoAds);
        Assert.False(Game.CanClick($"{gift}/Claim"));
    }

    private void LoseTheLastLife(bool expectOffer = true)
    {
        // Adverts load a moment after the start, as they do on a device.
        Game.Until(() => VideoPlayerManager.Instance.CheckIfVideoExits() && !Game.IsShown("Revive"));
        // With one life left, the loss of one brings health to exactly zero, whatever the map's
        // starting lives.
        Battle.CurrentHealth = 1;
        GameplayManager.Instance.gameLogicController.DecreaseHealth(1);
        if (expectOffer)
        {
            Game.Until(() => Game.IsShown("Revive/Watch"));
            Game.Wait(0.5f);
        }
        else
        {
            // Without an offer there is no event to wait for, so a fixed time lets the defeat
            // appear.
            Game.Wait(2f);
        }
    }
}
