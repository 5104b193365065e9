/*
 * Drives the title screen through a fresh GameSession in each test, disposed when the test ends. A
 * test first lets game time pass, since the buttons are not there at launch, then clicks nodes by
 * name or presses Escape. The outcome is read from the nodes shown, the log, or singletons such as
 * MiddleDelivery and Config.
 */
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public sealed class TitleTests
{
    [Fact]
    public void StartLeadsToTheWorldMapOnceHoweverOftenItIsClickedAndHomeLeadsBack()
    {
        using var game = new GameSession();
        Assert.False(game.IsShown("Start"));
        game.Wait(1.5f);

        game.Click("Start");
        game.Click("Start");
        game.ClickWhenReady("Home");
        // The title and the map make 2; a second load from the repeated click would make 3 here
        // already.
        Assert.Equal(2, MiddleDelivery.Instance.OpenSceneCount);

        game.Until(() => game.CanClick("Start"));
        Assert.Equal(3, MiddleDelivery.Instance.OpenSceneCount);
    }

    /// <summary>
    /// A chance of 100 shows nothing on a first launch, and a chance of 0 shows nothing even on a
    /// second; only 100 on a second launch brings the advert.
    /// </summary>
    [Theory]
    [InlineData(100, false, false)]
    [InlineData(0, true, false)]
    [InlineData(100, true, true)]
    public void AnAdvertMayComeOnTheWayButNeverOnTheFirstLaunch(int chance, bool secondLaunch, bool shown)
    {
        void SetChance(GameSession session) => session.Providers.RemoteConfig.Overrides["ads_loading"] = chance;
        using var game = new GameSession(prepare: SetChance);
        if (secondLaunch)
        {
            game.Restart(prepare: SetChance);
        }

        game.Wait(3f);
        game.Click("Start");
        game.Until(() => Scenes.CurrentName == GameApplication.WorldMapSceneName);

        Assert.Equal(shown, game.LogLines.Contains("Show Interstitial Ads"));
    }

    [Fact]
    public void TheTitleButtonsSpringUpInTheirOwnPlacesWithoutPushingTheOthersAside()
    {
        using var game = new GameSession();
        game.Until(() => game.IsShown("Language"));
        Assert.False(game.IsShown("Policy"));
        // Measured while Policy is still hidden, so that its later arrival would show up as a
        // shift.
        float across = game.PointOf("Language").X;

        game.Wait(1.5f);

        Assert.True(game.CanClick("Policy"));
        Assert.Equal(across, game.PointOf("Language").X);
    }

    [Fact]
    public void TheBackKeyClosesAPopupFirstAndOtherwiseAsksToQuit()
    {
        using var game = new GameSession();
        game.Wait(2f);
        LifetimeCanvas.Instance.ShowNotice(NoticeId.ConnectionTimeOut);
        game.Escape();
        // One press may only close the notice; it must not raise the quit question as well.
        Assert.False(game.IsShown("Notice") || game.IsShown("Quit"));

        game.Click("Policy");
        Assert.Equal((true, false), (game.IsShown("General"), game.IsShown("Korean")));

        game.Escape();
        Assert.False(game.IsShown("General") || game.IsShown("Quit"));
        game.Escape();
        Assert.True(game.CanClick("Quit"));
        game.Escape();
        Assert.False(game.IsShown("Quit"));

        game.Escape();
        game.Click("Quit");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void ThePolicyInEveryLanguageNamesTheCloudsFolderAsWellAsTheSaves()
    {
        using var game = new GameSession();
        game.Wait(2f);
        foreach (string language in Languages.Available)
        {
            game.Click("Language");
            game.ClickWhenReady(language);
            game.Wait(1f);
            game.Click("Policy");
            // Single throws unless exactly one of the three wordings is shown, so a missing or
            // doubled policy fails here too.
            string wording = new[] { "General", "Korean", "Japanese" }.Single(game.IsShown);

            Assert.Contains(CloudFile.FolderName, game.Read(wording));
            // Closes the policy so that the next round can reach the Language button.
            game.Escape();
            game.Wait(1f);
        }
    }

    [Fact]
    public void ANewerVersionPutsItsNoticeInThePlaceOfStartUntilItIsPutOff()
    {
        using var game = new GameSession();
        game.Wait(2f);
        Find.First<CheckUpdates>()!.CheckVersion("99.0");
        Assert.False(game.IsShown("Start"));

        game.ClickWhenReady("Later");

        Assert.True(game.CanClick("Start"));
    }

    [Fact]
    public void TheLanguageListTicksTheCurrentLanguageAndClosesOnAChoice()
    {
        using var game = new GameSession(prepare: session => session.Providers.Device.Language = "it");
        game.Wait(2f);
        game.Click("Language");
        Assert.True(game.IsShown("lg_en/Tick"));

        // This language is already the ticked one, and choosing it must still close the list.
        game.Click("lg_en");

        Assert.False(game.IsShown("lg_en"));
        Assert.Equal("lg_en", Config.Instance.LanguageID);
    }
}
