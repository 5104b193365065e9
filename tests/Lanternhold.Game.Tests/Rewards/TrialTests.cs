/*
 * Follows the daily trial from its button on the world map through the battle to the result popup
 * and what it pays. Some tests walk the whole way by pointer; others call StartTrial, set
 * GameData's CurrentWave and hand a status to Result.Init, which gives a result without fighting
 * for it. Progress is kept per day as the highest tier done, from -1 for none up to 2, and the gem
 * tests compare the balance with one taken before the battle.
 */
using Lanternhold.DailyTrial;

namespace Lanternhold.Tests;

public sealed class TrialTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// session here and Dispose ends it.
    /// </summary>
    private readonly GameSession game = new();

    private static ReadWriteDataDailyTrial Trial => ReadWriteDataDailyTrial.Instance;

    private static int Gems => ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();

    private static int Today => Trial.GetCurrentDayIndex();

    private static DailyTrialResultPopupController Result => UIRootController.Instance.dailyTrialResultPopupController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Before_the_seventh_map_the_button_says_how_far_it_is()
    {
        // The sixth map stands open but is not yet won.
        Campaign.Reach(5);
        game.GoTo(SceneName.WorldMap);
        game.ClickWhenReady("DailyTrial");
        game.Wait(0.5f);
        Assert.Equal("Beat map 6 to unlock this.", game.Read("Notice/Message"));
        Assert.False(game.IsShown("DailyTrialPopup"));

        game.Escape();
        // Five and six maps won test the threshold from both sides. The world map is entered again
        // after the change, so the button is tried against the new progress.
        Campaign.Reach(6);
        game.GoTo(SceneName.WorldMap);
        game.ClickWhenReady("DailyTrial");
        game.Wait(1f);
        Assert.True(game.IsShown("DailyTrialPopup"));
    }

    [Fact]
    public void The_week_shows_each_days_hero_its_rewards_and_where_the_player_stands()
    {
        game.OpenTrial();
        // Day 0 is finished to tier 1 before the day moves on, which leaves day 1 as the current
        // one. Reaching tier 1 is enough for the done mark; tier 2 is not needed.
        Trial.SetDoneMissionTier(0, 1);
        Trial.IncreaseDay();
        game.GoTo(SceneName.WorldMap);
        game.ClickWhenReady("DailyTrial");
        game.Wait(1f);
        var tabs = WorldMap.UIRootController.Instance.dailyTrialPopupController.dailyTabsGroupController.listDailyTabs;

        // Day 5 pays 2, 3 and 5 healing wands: one slot of 10.
        Assert.Equal(["10"], tabs[4].itemsQuantity.Where(label => label.Node.ActiveInHierarchy && label.Text != "").Select(label => label.Text));
        // The seventh day shows the picture of a trio instead of one hero, so its level label
        // stays empty.
        Assert.Equal((Resources.Sprite(TrialPictures.TrioAvatar)!.Name, ""), (tabs[6].heroAvatar.Sprite!.Name, tabs[6].heroLevel.Text));
        Assert.Equal("10", tabs[1].heroLevel.Text);
        // Day 0 is done and day 1 is current but not done. Day 2 has not come yet, so it shows
        // neither mark, which is why both lists end in false.
        Assert.Equal([true, false, false], tabs.Take(3).Select(tab => game.IsShown($"DailyTrialPopup/Window/Body/Days/Day{tab.day}/Done")));
        Assert.Equal([false, true, false], tabs.Take(3).Select(tab => game.IsShown($"DailyTrialPopup/Window/Body/Days/Day{tab.day}/NotDone")));
    }

    [Theory]
    [InlineData(Languages.English, "Day 1")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, "1日目")]
    [InlineData(Config.LANGUAGE_KEY_CHINESE, "第1天")]
    [InlineData(Config.LANGUAGE_KEY_KOREAN, "1일차")]
    public void A_day_is_captioned_with_its_number_where_its_language_puts_it(string language, string caption)
    {
        // The language is set before the restart, so the game comes up with it and the popup is
        // built with its captions.
        Config.Instance.LanguageID = language;
        game.Restart();
        game.OpenTrial();
        game.GoTo(SceneName.WorldMap);
        game.ClickWhenReady("DailyTrial");
        game.Wait(1f);

        // The node name counts days from 0 and the caption counts from 1, so Day0 must read as day
        // 1.
        Assert.Equal(caption, game.Read("DailyTrialPopup/Window/Body/Days/Day0/DayTitle"));
    }

    [Fact]
    public void A_won_trial_pays_its_three_tiers_once_and_leads_home()
    {
        game.OpenTrial();
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        int before = Gems;
        game.EnterTrialByPointer();
        Assert.Equal(GameMode.DailyTrialMode, ModeManager.Instance.gameMode);
        Assert.Equal([HeroId.Shieldbearer], SpawnAlly.BattleHeroIds);
        Assert.Equal(9, GameData.Instance.TotalWave);
        Assert.True(game.IsShown("TrialBar"));

        game.WinBattle();
        game.ClickWhenReady("DailyTrialResult/Window/Buttons/Continue", timeout: 10);
        // A full win reaches tier 2 and pays all three tiers together: 5 + 5 + 15 = 25 gems. The
        // gems are already there when Continue can be clicked.
        Assert.Equal((before + 25, 2), (Gems, Trial.GetDoneMissionTier(0)));
        Assert.Equal("9", Result.wavePassedAmount.Text);
        // The scene name alone is not enough, as loading may still be running; the next trial is
        // entered by pointer and needs the map ready.
        game.Until(() => Scenes.CurrentName == nameof(SceneName.WorldMap) && !Loading.Instance.IsLoading, timeout: 10);
        Assert.Equal(GameMode.CampaignMode, ModeManager.Instance.gameMode);
        Assert.Equal(1, Trial.GetPlayCount(0));

        // Fought again the same day, the trial pays nothing more.
        game.EnterTrialByPointer();
        game.WinBattle();
        game.ClickWhenReady("DailyTrialResult/Window/Buttons/Continue", timeout: 10);
        Assert.Equal(before + 25, Gems);
    }

    /// <summary>
    /// The columns are the tier done before, the wave, the outcome, the tier done after and the
    /// gems paid. A defeat in wave 3 earns nothing, while one in wave 4 earns tier 0 and 5 gems. A
    /// win from -1 pays 25, but from tier 1 just the 15 of the last tier, and from tier 2 nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, BattleStatus.Defeat, -1, 0)]
    [InlineData(-1, 3, BattleStatus.Defeat, -1, 0)]
    [InlineData(-1, 4, BattleStatus.Defeat, 0, 5)]
    [InlineData(-1, 9, BattleStatus.Victory, 2, 25)]
    [InlineData(1, 9, BattleStatus.Victory, 2, 15)]
    [InlineData(2, 9, BattleStatus.Victory, 2, 0)]
    public void The_result_pays_only_the_tiers_newly_reached(int doneBefore, int wave, BattleStatus status, int doneAfter, int paid)
    {
        game.OpenTrial();
        Trial.SetDoneMissionTier(0, doneBefore);
        game.StartTrial();
        int before = Gems;
        // The wave has to be set before Init, because the result is worked out from it and the
        // status; no wave is fought here.
        GameData.Instance.CurrentWave = wave;
        Result.Init(status);
        game.Until(() => game.IsShown("DailyTrialResult/Window/Buttons/Continue"), timeout: 10);
        game.Wait(1f);
        Assert.Equal((doneAfter, paid), (Trial.GetDoneMissionTier(0), Gems - before));
    }

    [Fact]
    public void A_prize_lifted_out_of_its_chest_leaves_the_count_of_waves_in_sight()
    {
        game.OpenTrial();
        game.StartTrial();
        GameData.Instance.CurrentWave = 9;
        Result.Init(BattleStatus.Victory);
        game.Until(() => game.IsShown("DailyTrialResult/Window/Buttons/Continue"), timeout: 10);
        game.Wait(1f);
        var count = game.NodeAt("DailyTrialResult/WavesPassed").Widget().ScreenRect;
        var prizes = WidgetQuery.Matching("DailyTrialResult/Prize").Where(prize => prize.ActiveInHierarchy).ToList();
        // Three active prizes are required first, since Assert.All passes on an empty list and
        // would then prove nothing about the overlap.
        Assert.Equal(3, prizes.Count);
        Assert.All(prizes, prize => Assert.False(prize.Widget().ScreenRect.Overlaps(count), prize.Path));
    }

    [Fact]
    public void The_bar_follows_the_waves_and_lights_each_chest_at_its_wave()
    {
        game.OpenTrial();
        game.StartTrial();
        var bar = UIRootController.Instance.waveRankBarController;
        for (int wave = 1; wave <= 3; wave++)
        {
            // A trial's next wave can be called once the wave before is all on the field, and its new towers are seen.
            game.Until(() =>
            {
                // This condition acts as well as asks. Each poll closes an open tower card and
                // slays the enemies on the field, then looks for a start button that can be
                // clicked; without the first two steps the wave might not become callable in time.
                if (UIRootController.Instance.NewTowerInformationUIManager.NewTowerInforPanel is { isOpen: true } card)
                {
                    card.CloseWithScaleAnimation();
                }

                // ToList takes a copy, so an enemy that leaves ListActiveEnemy on being slain does
                // not break the loop over it.
                GameData.Instance.ListActiveEnemy.ToList().ForEach(enemy => enemy.Slay());
                return InMapStartWaveButtonsManager.Instance.Buttons.Any(button => game.CanClick(button.Node));
            }, timeout: 120);
            game.CallWave();
            game.Wait(0.5f);
        }

        // Three of nine waves have been called, so a third of the bar is filled, compared to three
        // decimals. The first chest stands at wave 3 and has lost its grey; the other two keep
        // theirs.
        Assert.Equal(3f / 9f, bar.rankBar.FillAmount, 3);
        Assert.Equal([0f, 1f, 1f], bar.chestBox.Select(chest => chest.Grey));
    }

    [Fact]
    public void The_campaign_has_no_trial_bar()
    {
        game.StartBattle(mapId: 0, BattleLevel.Easy, HeroId.Shieldbearer);
        Assert.False(game.IsShown("TrialBar"));
    }

    /// <summary>
    /// Stormbow is not owned either, yet the player goes home, so a missing hero alone brings no
    /// offer. Starcaller is offered while missing and no longer once owned.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Stormbow, false, true)]
    [InlineData(HeroId.Starcaller, false, false)]
    [InlineData(HeroId.Starcaller, true, true)]
    public void Continuing_offers_the_days_hero_only_when_it_is_missing_and_on_sale(int hero, bool isOwned, bool goesHome)
    {
        game.OpenTrial();
        // The hero of the row for day 1 is swapped in the saved table text. Replace changes
        // nothing when the row differs from this pattern, so it must match the stored table to the
        // character. The table is then read again with reset, so that the trial takes the new
        // hero.
        Prefs.SetString("MAP_DAILY_PARAM", Prefs.GetString("MAP_DAILY_PARAM").Replace("\n1,0,Input Param, Name Avatar,4,4,4,4,-1,0,", $"\n1,0,Input Param, Name Avatar,4,4,4,4,-1,{hero},"));
        Trial.ReadInputParam(reset: true);
        Trial.SetDoneMissionTier(0, 0);
        // Day 0 is marked with a tier and left behind, because the rewritten row belongs to day 1.
        Trial.IncreaseDay();
        if (isOwned)
        {
            ReadWriteDataHero.Instance.UnlockHero(hero);
        }

        game.StartTrial();
        GameData.Instance.CurrentWave = 2;
        Result.Init(BattleStatus.Defeat);
        game.ClickWhenReady("DailyTrialResult/Window/Buttons/Continue", timeout: 10);
        game.Wait(1.5f);
        // The two outcomes exclude each other: either the world map is back, or the hero offer is
        // open and the player has not gone home.
        Assert.Equal(goesHome, Scenes.CurrentName == nameof(SceneName.WorldMap));
        Assert.Equal(!goesHome, LifetimeCanvas.Instance.OfferPopupController.SingleHeroOfferController.isOpen);
    }
}
