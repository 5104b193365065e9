/*
 * Plays through the popup that opens from a map's button: choosing level and heroes, starting the
 * battle and earning power-ups from videos. Progress, owned heroes and saved teams are mostly
 * written to the save data before Arrive, and the choices are then made by clicking. Results are
 * read both from the screen and from what the popup hands on, which is MiddleDelivery for the
 * coming battle and the saved data for the next visit. Map ids count from 0, and -1 in a team
 * marks an empty slot.
 */
using Lanternhold.MapLevel;

namespace Lanternhold.Tests;

public sealed class LevelSelectTests : WorldMapTest
{
    /// <summary>
    /// Looked up anew at each read, so a popup must have been opened first.
    /// </summary>
    private static int[] Team => Find.First<HeroesSelectedGroupController>()!.listHeroesIDSelected;

    private Label StartCaption => Game.NodeAt("BtnStart/Label").Require<Label>();

    /// <summary>
    /// The total over all kinds, so a test can count what a video paid without knowing which item
    /// it gave.
    /// </summary>
    private static int PowerUps => Enumerable.Range(0, PowerUpId.Count).Sum(ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity);

    [Fact]
    public void ThePointerLeadsFromTheTitleIntoABattleWithTheChosenMapLevelAndHero()
    {
        Campaign.Reach(2);

        Game.Wait(1.5f);
        Game.Click("Start");
        Game.ClickWhenReady("Map1");
        Game.Wait(1f);
        Assert.Equal("Level 2", Game.Read("Ribbon"));
        Assert.False(Game.CanClick("BtnStart"));
        // Sets another mode beforehand, so that the check after the start proves that the popup
        // itself switches to the campaign.
        ModeManager.Instance.gameMode = GameMode.TournamentMode;
        Choose("Normal", "Hero2", "BtnStart");
        Game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName);

        var handOver = MiddleDelivery.Instance;
        Assert.Equal((1, BattleLevel.Normal), (handOver.MapIDSelected, handOver.BattleLevel));
        Assert.Equal(GameMode.CampaignMode, ModeManager.Instance.gameMode);
        Assert.Equal([HeroId.Shieldbearer], handOver.ListHeroesIdsSelected);
        // The saved team keeps its three slots, empty ones included, while the battle receives
        // only the heroes chosen.
        Assert.Equal([2, -1, -1], ReadWriteDataHeroPrepare.Instance.GetListHeroIDSaved());
        Assert.Equal((1, 2), (ReadWriteDataMap.Instance.GetLastMapIDPlayed(), ReadWriteDataMap.Instance.GetLastMapModeChoose()));
    }

    [Fact]
    public void ASlotThatTheMapBarsShowsOnlyItsBarAndNotTheEmptySlotsPlus()
    {
        Campaign.Reach(2);
        Arrive();

        Choose("Map0");
        // Map0 lets in one hero and Map1 two, so the second slot gains its plus and the third
        // stays barred.
        Assert.Equal([true, false, false], PlusesShown());
        Choose("Close", "Map1");
        Assert.Equal([true, true, false], PlusesShown());
        Assert.True(Game.IsShown("Slot2/Barred") && !Game.IsShown("Slot1/Barred"));
    }

    private bool[] PlusesShown() => [.. Enumerable.Range(0, 3).Select(slot => Game.IsShown($"Slot{slot}/Portrait"))];

    [Fact]
    public void TheHardestLevelWonIsPreselectedAndALockedOneOnlyExplainsItself()
    {
        Campaign.Win(0, BattleLevel.Easy, stars: 3);
        Campaign.Win(0, BattleLevel.Normal, stars: 1);
        Arrive();

        Choose("Map1", "Hard");
        // Map 1 has not been won at any level, so pressing Hard leaves Easy selected.
        Assert.Equal(BattleLevel.Easy, MiddleDelivery.Instance.BattleLevel);
        Assert.True(Game.NodeAt("LockMessage/NeedsNormal").Require<Label>().IsRunning);

        Choose("Close", "Map0");
        // The single star belongs to the win on Normal; the three won on Easy must not show here.
        Assert.Equal((BattleLevel.Normal, 1), (MiddleDelivery.Instance.BattleLevel, StarsAt("Frame/Stars")));
        Assert.False(Game.IsShown("LockMessage"));
        Choose("Hard");
        Assert.True(Game.IsShown("Hard/Selection"));
        Assert.Equal((BattleLevel.Hard, 0), (MiddleDelivery.Instance.BattleLevel, StarsAt("Frame/Stars")));
    }

    [Fact]
    public void StartNeedsAHeroInASlotThatTheMapLetsIn()
    {
        ReadWriteDataHero.Instance.UnlockHero(HeroId.Stormbow);
        Arrive();

        Choose("Map0", "Hero2", "Hero1", "Slot0");
        // Hero2 took slot 0 and Hero1 slot 1; pressing slot 0 empties it without moving Hero1 up.
        // Map0 bars slot 1, so the hero left there does not allow a start.
        Assert.Equal([-1, 1, -1], Team);
        Assert.False(Game.CanClick("BtnStart"));
        Assert.Equal(0f, StartCaption.Style.Outline);

        Choose("Hero2");
        Assert.True(StartCaption.Style.Outline > 0f, "a start button that can be pressed has its caption outlined");
        Choose("BtnStart");
        // Hero1 still stands in the barred slot but is not sent into the battle.
        Assert.Equal([HeroId.Shieldbearer], MiddleDelivery.Instance.ListHeroesIdsSelected);
    }

    [Fact]
    public void ThePickerListsOwnedHeroesFirstRestoresTheTeamAndNoticesARecruit()
    {
        static IEnumerable<int> Listed() => Find.All<HeroSelectButtonController>().Select(button => button.HeroID);
        new List<int> { 0, 3, 4, 5 }.ForEach(ReadWriteDataHero.Instance.UnlockHero);
        ReadWriteDataHeroPrepare.Instance.Save([5, -1, 3]);
        GameTools.SetEndSubscriptionTime(SubscriptionTypeEnum.fiftyPercentAtkBoost, GameTools.GetNow().AddDays(1));
        Arrive();

        Choose("Map0");
        // The gap in the saved team closes: [5, -1, 3] comes back as [5, 3, -1].
        Assert.Equal([5, 3, -1], Team);
        // The team's 5 and 3 are left out. The owned 4, 2 and 0 come first, then the heroes not
        // owned by rising id.
        Assert.Equal([4, 2, 0, 1, 6, 7, 9, 10, 11], Listed());
        Assert.Equal("x1.5", Game.Read("Slot0/Booster"));

        ReadWriteDataHero.Instance.UnlockHero(9);
        Game.Step();
        Choose("Hero9", "Hero4", "Close");
        // Hero9 fills the last free slot, so pressing Hero4 after it changes nothing.
        Assert.Equal([5, 3, 9], ReadWriteDataHeroPrepare.Instance.GetListHeroIDSaved());
    }

    [Fact]
    public void EachStartVideoGivesOneItemAndUsesUpOneOfTheDay()
    {
        // With this set the item arrives without the wait for a video that the next test needs.
        ReadWriteData.Instance.SetNoAds(1);
        ReadWriteDataFreeResources.Instance.SetCurrentWatchAdsStartPerDay(2);
        Arrive();

        Choose("Map0", "Hero2", "BtnStartVideo", "Close", "Map0");
        Assert.True(GameData.Instance.PlayedVideoStart);
        // The first number is what is left of the day: one of the two set above.
        Assert.Equal((1, "1/10"), (PowerUps, Game.Read("VideosLeft")));

        Choose("BtnStartVideo");
        Assert.Equal((2, "0/10"), (PowerUps, Game.Read("VideosLeft")));
        Assert.False(Game.CanClick("BtnStartVideo"));
    }

    [Fact]
    public void TheStartVideoNeedsAConnectionAndPaysWhenWatchedToTheEnd()
    {
        Arrive();
        Choose("Map0", "Hero2");
        Game.Providers.Reachability.IsReachable = false;
        Choose("BtnStartVideo");
        Assert.True(LifetimeCanvas.Instance.NotifyPopupController.isOpen);
        Back();

        Game.Providers.Reachability.IsReachable = true;
        Choose("BtnStartVideo");
        // Pressing the button pays nothing yet; the item comes only once the video has run out.
        Assert.Equal(0, PowerUps);
        Game.Wait(4f);

        // Nine left of ten also shows that the try without a connection used up none.
        Assert.Equal((1, "9/10"), (PowerUps, Game.Read("VideosLeft")));
    }

    [Fact]
    public void TheThreeDailyVideoRewardsOpenOneAfterAnotherAndTheThirdPaysAfterTwoVideos()
    {
        Arrive();
        Choose("Map0");
        Assert.Equal((true, false, false), (Game.CanClick("VideoReward1"), Game.CanClick("VideoReward2"), Game.CanClick("VideoReward3")));
        Assert.True(Game.IsShown("VideoReward2/Lock") && Game.IsShown("VideoReward3/Lock"));
        Assert.Equal("0/2", Game.Read("VideoReward3/Count"));

        WatchVideoFor("VideoReward1");
        Assert.Equal((2, "1/1"), (PowerUps, Game.Read("VideoReward1/Count")));
        Assert.Equal((false, true, false), (Game.CanClick("VideoReward1"), Game.CanClick("VideoReward2"), Game.CanClick("VideoReward3")));
        Assert.Equal(0f, Game.NodeAt("VideoReward1/Count").Require<Label>().Style.Outline);
        Assert.True(Game.NodeAt("VideoReward2/Count").Require<Label>().Style.Outline > 0f, "the reward to earn next keeps its outline");

        WatchVideoFor("VideoReward2");
        Assert.True(Game.CanClick("VideoReward3"));
        WatchVideoFor("VideoReward3");
        // Two items each from the first and second rewards, and none yet from the third, which has
        // had one of its two videos.
        Assert.Equal((4, "1/2"), (PowerUps, Game.Read("VideoReward3/Count")));
        WatchVideoFor("VideoReward3");
        Assert.Equal((8, "2/2"), (PowerUps, Game.Read("VideoReward3/Count")));
        // The same eight items, split by kind: 2 + 2 + 1 + 0 + 1 + 1 + 0 + 0 + 1.
        Assert.Equal([2, 2, 1, 0, 1, 1, 0, 0, 1], Enumerable.Range(0, PowerUpId.Count).Select(ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity));
        Assert.False(Game.CanClick("VideoReward3") || Game.IsShown("VideoReward3/Lock"));
    }

    /// <summary>
    /// Waits for the video to run out, then closes the rewards window if there is one. The first of
    /// the third reward's two videos pays nothing, so Continue is pressed only where it can be.
    /// </summary>
    private void WatchVideoFor(string reward)
    {
        Choose(reward);
        Game.Wait(4f);
        if (Game.CanClick("Rewards/Continue"))
        {
            Choose("Rewards/Continue");
        }
    }

    /// <summary>
    /// The elite maps start at id 24, so map 25 is the second of them and takes the numeral II,
    /// while map 1 is plainly stage 2.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, 1, "Level 2")]
    [InlineData(Languages.English, 25, "Level Elite II")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, 1, "ステージ 2")]
    [InlineData(Config.LANGUAGE_KEY_CHINESE, 25, "关卡 精英 II")]
    [InlineData(Config.LANGUAGE_KEY_VIETNAMESE, 1, "Màn 2")]
    public void AMapIsNamedAsAStageOfTheCampaignAndAnEliteOneByANumeral(string language, int map, string title)
    {
        Campaign.Reach(26);
        Config.Instance.LanguageID = language;
        // Entering from the map under test opens the world with that map in view, ready to be
        // pressed.
        Arrive(fromMap: map);

        Choose($"Map{map}");

        Assert.Equal(title, Game.Read("Ribbon"));
    }
}
