/*
 * Covers the bundle of platform services and the providers beneath it: registration, cloud start,
 * analytics, reminders, downloads, sign-in and outgoing links. Services is what the game calls,
 * while game.Providers lets a test set conditions and read back what was sent. A session started
 * with useTestServices runs on the test bundle. Several tests restart the game to see what a
 * launch does with the saved state.
 */
namespace Lanternhold.Tests;

public sealed class ServiceLayerTests
{
    private static IPlatformSpecificServices Services => PlatformSpecificServicesProvider.Services;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_bundle_registers_for_the_whole_run(bool useTestServices)
    {
        using var game = new GameSession(useTestServices: useTestServices);
        var first = Services;

        game.GoTo(SceneName.MainMenu);

        Assert.Same(first, Assert.Single(Find.All<ServiceBundle>()));
        // Even the instance already in place is refused, so the setter works once per run whatever
        // it is given.
        var error = Assert.Throws<InvalidOperationException>(() => PlatformSpecificServicesProvider.Services = first);
        Assert.Equal("Services can not be set twice", error.Message);
    }

    [Fact]
    public void Without_the_cloud_platform_no_cloud_service_comes_up()
    {
        // The platform has to be failing before the launch, since the cloud services come up
        // during the first steps.
        using var game = new GameSession(prepare: launch => launch.Providers.Cloud.Condition = ServiceCondition.Failing);
        game.Step(5);
        game.ExpectError("Could not resolve all Firebase dependencies: UnavailableOther");
        Assert.DoesNotContain("Enabling data collection.", game.LogLines);

        // This restart has no prepare step to break the cloud, and the line that was missing
        // before now appears.
        game.Restart();
        game.Step(5);
        Assert.Contains("Enabling data collection.", game.LogLines);
    }

    [Fact]
    public void Analytics_events_keep_their_parameters_order_and_types()
    {
        using var game = new GameSession();

        Services.Analytics.SendEvent_EndGame(7, 3, 24, 2);
        // This call leaves no entry: the two newest ones are the end of the game and the chest
        // offer, which stand on either side of it.
        Services.Analytics.SendEvent_CompleteEvent(4);
        Services.Analytics.SendEvent_FreeChestOffer(7, FreeChestOfferType.PayGem, 1);

        string[] expected =
        [
            """{"event":"End Game 7","parameters":{"Star Earned":3,"Gem Collected":24,"Played Amount":2}}""",
            """{"event":"Free chest offer!","parameters":{"Map ID":7,"Offer type":"PayGem","Turn":1}}""",
        ];
        Assert.Equal(expected, game.Providers.Analytics.ReadEntries().TakeLast(2).Select(entry => entry.ToJsonString()));
    }

    /// <summary>
    /// The reminders after 2880, 4320 and 7200 minutes, or 2, 3 and 5 days, come with each start
    /// that allows them. The free entry is due at its own time and the season 15 minutes after its
    /// end, so -10 becomes 5. A moment only 0.5 minutes ahead, or one long past, is left out, as
    /// 0.5 and -14.5 show.
    /// </summary>
    [Theory]
    [InlineData(-1000, -1000, true, new[] { 2880, 4320, 7200 })]
    [InlineData(90, -10, true, new[] { 2880, 4320, 7200, 90, 5 })]
    [InlineData(0.5, -14.5, true, new[] { 2880, 4320, 7200 })]
    [InlineData(90, 90, false, new int[0])]
    public void Each_start_schedules_the_reminders_afresh(double freeEntry, double seasonEnd, bool allowed, int[] dueInMinutes)
    {
        using var game = new GameSession();
        var now = GameTools.GetNow();
        GameTools.WriteTimeStamp("NEXTFTKEY", now.AddMinutes(freeEntry));
        GameTools.WriteTimeStamp("ENDSSTKEY", now.AddMinutes(seasonEnd));
        Config.Instance.AllowPushNoti = allowed;

        // The first launch has scheduled reminders already. The list expected below holds a single
        // set, so a start must replace the old ones and not add to them.
        game.Restart();

        var reminders = game.Providers.Notifier.ReadEntries();
        // Due times are measured from before the restart and rounded to whole minutes, which
        // absorbs the seconds the launch takes.
        Assert.Equal(dueInMinutes, reminders.Select(entry => (int)Math.Round(((DateTime)entry["due"]! - now).TotalMinutes)));
        Assert.All(reminders, entry => Assert.NotEmpty((string)entry["text"]!));
    }

    /// <summary>
    /// The query after the file name does not keep the file from being found. The other rows fail
    /// in three ways: no such file, a failing service, and a silent one that ends by its timeout.
    /// </summary>
    [Theory]
    [InlineData("remote_config.json?token=1", ServiceCondition.Working, null)]
    [InlineData("nothing.json", ServiceCondition.Working, "HTTP/1.1 404 Not Found")]
    [InlineData("remote_config.json", ServiceCondition.Failing, "Service unavailable")]
    [InlineData("remote_config.json", ServiceCondition.Silent, "Request timeout")]
    public void A_download_ends_later_with_a_body_or_an_error(string name, ServiceCondition condition, string? error)
    {
        using var game = new GameSession();
        game.Providers.Http.Condition = condition;

        var request = game.Providers.Http.Get(LocalHttp.Link(name), timeoutSeconds: 1f);
        // A request is never finished on the spot, so callers must wait for IsDone even when the
        // answer is certain.
        Assert.False(request.IsDone);
        game.Until(() => request.IsDone);

        // The second value ties body to error: the text holds game_version exactly when there is
        // no error.
        Assert.Equal((error, error is null), (request.Error, request.Text.Contains("game_version")));
    }

    [Fact]
    public void The_test_profile_remembers_each_sign_in_and_its_backup_shows_a_notice()
    {
        using var game = new GameSession(useTestServices: true);
        Services.UserProfile!.LogIn_Google();
        Services.UserProfile.LogIn_Facebook();
        Services.UserProfile.LogOut_Google();
        // The restart makes the sign-ins come from saved data. Google was signed out last, so
        // Facebook alone must remain.
        game.Restart();

        Services.UserProfile.BackupData();

        Assert.Equal((false, true), (Services.UserProfile.IsLoggedIn_Google(), Services.UserProfile.IsLoggedIn_Facebook()));
        Assert.True(LifetimeCanvas.Instance.NotifyPopupController.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_save_signed_in_with_the_real_services_plays_the_tournament_on_the_test_ones()
    {
        using var game = new GameSession(useTestServices: true);
        Campaign.Reach(10);
        // The id stored here is not one that the test profile gave out, as in a save carried over
        // from the real services.
        ReadWriteDataUserProfile.Instance.SetUserID("uid-of-an-earlier-run");
        // One hero fills the first of three places; -1 leaves a place empty.
        ReadWriteDataHeroPrepare.Instance.Save([2, -1, -1]);
        game.Until(() => ServerTime.Instance.dateReceived);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        Choose(game, "Profile", "SocialSignIn");
        game.Escape();
        game.Wait(0.7f);
        Choose(game, "Tournament", "FriendTab");

        // The test profile has no friends to rank, and no social id to send with a result: the player stands alone.
        var popup = WorldMap.UIRootController.Instance.tournamentPopupController;
        Assert.True(Assert.Single(popup.friendPlayers!).isYou);
        Choose(game, "GroupTab", "Enter", "BtnStart");
        game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName && Gameplay.UIRootController.Instance != null);
        game.CallWave();
        // Only one wave is called by hand and nothing more is done, so the battle runs by itself
        // until it is over, for which 900 seconds are allowed.
        game.Until(() => GameData.Instance.IsGameOver, timeout: 900f);
        game.Until(() => Gameplay.UIRootController.Instance.tournamentResultPopupController.isOpen);
    }

    [Fact]
    public void Only_web_and_mail_links_reach_the_system()
    {
        using var game = new GameSession();

        // The bare path and the file link are dropped without an exception, so the loop goes on
        // and only the first and last links are recorded.
        foreach (var link in new[] { Services.StoreLink, "/bin/sh", "file:///etc/passwd", "mailto:a@b.invalid?subject=Hi" })
        {
            game.Providers.Device.OpenUrl(link);
        }

        Assert.Equal([Services.StoreLink, "mailto:a@b.invalid?subject=Hi"], game.OpenedLinks);
    }

    private static void Choose(GameSession game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Click(button);
            // The pause gives a popup time to open before the next button in it is looked for.
            game.Wait(0.7f);
        }
    }
}
