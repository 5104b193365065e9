/*
 * Exercises reward videos and interstitials from the request to the gems: who gets paid and when,
 * how the game is held still meanwhile, and how failed loads are tried again. Tests that need a
 * video ready begin with StartWithVideo, while the others set up the launch themselves. The
 * Condition of the ads provider decides whether the network works, and HouseClip tells whether a
 * clip is on screen.
 */
namespace Lanternhold.Tests;

public sealed class AdTests
{
    private const string CloseButton = "Advert/Frame/Close";

    private static IAd Ad => PlatformSpecificServicesProvider.Services.Ad;

    private static int Gems => ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();

    /// <summary>
    /// The amount comes from the game's own reward data, so the tests hold when that figure is
    /// changed.
    /// </summary>
    private static int VideoGems => PlatformSpecificServicesProvider.Services.FacebookServices.GetFreeResources(SocialRewardId.WatchAd);

    [Fact]
    public void A_watched_video_pays_once_shows_the_gems_and_makes_way_for_the_next()
    {
        using var game = StartWithVideo();

        FreeResources.VideoPlayerManager.Instance.playVideoGameplay_ForGem();
        game.Wait(2.9f);
        // Shortly before three seconds the clip still runs and nothing is paid, which shows that
        // starting a video earns nothing.
        Assert.Equal((true, 0), (HouseClip.IsPlaying, Gems));
        game.Wait(10f);

        Assert.Equal(VideoGems, Gems);
        Assert.True(LifetimeCanvas.Instance.RewardPopupController.Node.ActiveInHierarchy);
        Assert.True(FreeResources.VideoPlayerManager.Instance.CheckIfVideoExits());
        // The newest entry is the one compared, so the reward event has to be the last thing sent
        // to analytics.
        Assert.Equal(
            """{"event":"Get Free Resouces Completed!","parameters":{"Resource type":"WatchAds","Current mapID Unlocked":1}}""",
            game.Providers.Analytics.ReadEntries()[^1].ToJsonString());
    }

    [Theory]
    [InlineData("watched", "reward,end")]
    [InlineData("closed", "end")]
    [InlineData("escaped", "end")]
    [InlineData("broken", "end")]
    [InlineData("unavailable", "end")]
    public void Every_request_ends_once_and_only_a_watched_video_rewards(string fate, string expected)
    {
        using var game = StartWithVideo();
        List<string> heard = [];
        ReadWriteData.Instance.SetNoAds(fate == "unavailable" ? 1 : 0);
        // A video is already loaded at this point, so "broken" makes the showing fail and not the
        // loading.
        game.Providers.Ads.Condition = fate == "broken" ? ServiceCondition.Failing : ServiceCondition.Working;

        // A callback with false would add "false" to the list. None of the expected strings has
        // it, so the first callback must either come with true or stay silent.
        Ad.ShowOfferVideo(completed => heard.Add(completed ? "reward" : "false"), () => heard.Add("end"));
        game.Wait(1f);
        if (fate == "closed")
        {
            game.Click(CloseButton);
        }
        else if (fate == "escaped")
        {
            game.Escape();
        }

        // The wait outlasts the clip even in the cases that ended early, so a second or late
        // callback would still be heard.
        game.Wait(10f);
        Assert.Equal(expected, string.Join(',', heard));
        Assert.False(HouseClip.IsPlaying);
    }

    [Fact]
    public void The_game_under_a_video_stands_still_and_hears_no_input()
    {
        using var game = StartWithVideo();
        var listener = Node.Create("Listener").Add(new InputListener());
        // A scale other than the usual 1 shows that the old value is put back after the video, not
        // merely reset.
        Time.Scale = 2f;

        Ad.ShowOfferVideo(null);
        var before = Time.Elapsed;
        game.Wait(1f);
        game.Click(CloseButton);

        // Elapsed time barely moves although a second was waited, since the game's time is stopped
        // under the clip.
        Assert.InRange(Time.Elapsed - before, 0f, 0.01f);
        game.Step(5);
        Assert.Equal((false, 2f), (listener.Heard, Time.Scale));
        // The tap after the video shows that the listener does work; without it, having heard
        // nothing would prove little.
        game.Tap(Vector2.One);
        Assert.True(listener.Heard);
    }

    [Fact]
    public void Failed_loads_are_retried_after_doubling_delays_until_one_succeeds()
    {
        using var game = new GameSession(prepare: launch => launch.Providers.Ads.Condition = ServiceCondition.Failing);
        var network = game.Providers.Ads;
        game.Until(() => network.LoadRequests > 0);

        // Counts whole seconds from the call to the next load request, cutting off the fraction.
        // It has to be called right after a request, or part of the delay is lost. The 70 seconds
        // allowed leave room for the longest delay of 64.
        int SecondsToNextLoad()
        {
            var (start, requests) = (Time.Elapsed, network.LoadRequests);
            game.Until(() => network.LoadRequests > requests, timeout: 70f);
            return (int)(Time.Elapsed - start);
        }

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToNextLoad()).ToList());

        network.Condition = ServiceCondition.Working;
        game.Until(() => Ad.IsOfferVideoAvailable, timeout: 70f);
        game.Step(5);
        network.Condition = ServiceCondition.Failing;
        Ad.ShowOfferVideo(null);
        // The load that succeeded puts the delay back to 2 seconds; otherwise it would go on at
        // 64.
        Assert.Equal([2, 2], [SecondsToNextLoad(), SecondsToNextLoad()]);
    }

    [Fact]
    public void An_interstitial_pays_five_gems_even_when_the_scene_changes_under_it()
    {
        using var game = StartWithVideo();

        Ad.ShowInterstitial();
        game.GoTo(SceneName.WorldMap);
        game.Until(() => !HouseClip.IsPlaying);
        game.Wait(1.5f);
        // The chest is on show before its gems are counted; five seconds later it is gone and the
        // 5 gems are in the balance.
        Assert.Equal((true, 0), (game.IsShown("GemChest/Chest"), Gems));
        game.Wait(5f);

        Assert.Equal((false, 5), (game.IsShown("GemChest/Chest"), Gems));
    }

    [Fact]
    public void A_player_rid_of_ads_loads_none_and_gets_the_gems_at_once()
    {
        // The purchase is saved in the prepare step, before the game starts, so that the launch
        // itself asks for no video.
        using var game = new GameSession(prepare: _ => ReadWriteData.Instance.SetNoAds(1));
        game.Wait(1f);

        FreeResources.VideoPlayerManager.Instance.playVideoGameplay_ForGem();

        Assert.Equal((0, VideoGems), (game.Providers.Ads.LoadRequests, Gems));
    }

    private static GameSession StartWithVideo()
    {
        var game = new GameSession();
        // The caller receives the session only once a video is loaded, and has to dispose of it.
        game.Until(() => Ad.IsOfferVideoAvailable);
        return game;
    }

    private sealed class InputListener : Component
    {
        public bool Heard { get; private set; }

        /// <summary>
        /// The flag stays set once any input is seen, so a press lasting a single frame is not
        /// missed.
        /// </summary>
        protected override void OnUpdate() => Heard |= Input.PointerDown || Input.PointerUp || Input.BackKey;
    }
}
