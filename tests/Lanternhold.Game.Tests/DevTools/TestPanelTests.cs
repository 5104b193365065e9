/*
 * Tests the developers' panel on the title and the debug buttons in battle. OpenPanel starts a
 * session with developer tools and opens the panel; the tests then type, switch and click as a
 * developer would. Numbers and switches are stored in Prefs under TEST keys when Done is clicked,
 * and the game's data classes take them into account, while the action buttons work at once. The
 * last test makes sure that plain play shows none of this.
 */
using Lanternhold.Data;
using Lanternhold.Gameplay;
using Lanternhold.Rewards;

namespace Lanternhold.Tests;

public sealed class TestPanelTests
{
    [Fact]
    public void Values_entered_in_the_panel_are_stored_and_change_the_game()
    {
        using var game = OpenPanel();
        game.Enter("Panel/Numbers/Gems", "0");
        game.Enter("Panel/Numbers/Stars", "7");
        game.Enter("Panel/Numbers/Season", "4");
        game.Click("Switches/AllMaps");
        game.Click("Switches/CustomWaves");
        game.Click("Switches/SeasonReward");
        game.Click("Panel/Done");

        Assert.False(game.IsShown("TestPanel/Panel"));
        // Done must also turn off the menu's toggle, or the click further down would close the
        // panel instead of opening it.
        Assert.False(game.NodeAt("DeveloperMenu/Test").Require<Toggle>().IsOn);
        // Switches are stored as 1 or 0. AllThemes was not touched, so its 0 shows that one switch
        // does not set another.
        Assert.Equal((0, 7, 1, 0, 1, 4), (Prefs.GetInt("TESTgemNumber"), Prefs.GetInt("TESTstarsNumber"), Prefs.GetInt("TESTunlockAllMap"),
            Prefs.GetInt("TESTunlockAllTheme"), Prefs.GetInt("TESTcustomCSV"), Prefs.GetInt("TESTtourDefaultMap")));
        Assert.True(GameTools.isTestingSeasonReward && !GameTools.isTestingFriendReward);
        Assert.Equal(7, ReadWriteDataPlayerCurrency.Instance.GetCurrentStar());
        // Ids start at zero, so with all maps unlocked the highest one is the total less one.
        Assert.Equal(ReadWriteDataMap.Instance.GetTotalMap() - 1, ReadWriteDataMap.Instance.GetMapIDUnlocked());

        // Opening the panel again must show the stored values, not the defaults.
        game.Click("DeveloperMenu/Test");
        Assert.Equal("7", game.Read("Panel/Numbers/Stars"));
        Assert.True(game.NodeAt("Switches/AllMaps").Require<Toggle>().IsOn);
    }

    [Fact]
    public void The_first_key_after_a_click_types_over_the_number_shown_and_the_next_ones_add_to_it()
    {
        using var game = OpenPanel();
        Assert.Equal("0", game.Read("Panel/Numbers/Stars"));

        game.Click("Panel/Numbers/Stars");
        // The click selects the number shown, so 5 replaces the 0. The next key finds nothing
        // selected and is added, giving 50.
        game.Type("5");
        Assert.Equal("5", game.Read("Panel/Numbers/Stars"));
        game.Type("0");
        Assert.Equal("50", game.Read("Panel/Numbers/Stars"));

        // Leaving the field and coming back selects the number again, so Backspace clears all of
        // 50. If it took only the last digit, typing 7 would give 57.
        game.Click("Panel/Numbers/Gems");
        game.Click("Panel/Numbers/Stars");
        game.Strike(Key.Backspace);
        game.Type("7");
        Assert.Equal("7", game.Read("Panel/Numbers/Stars"));
    }

    /// <summary>
    /// One bad number stops everything: the switch is valid and set before Done, yet it is not
    /// stored either. All fields must therefore be read before the first value is written.
    /// </summary>
    [Fact]
    public void A_field_without_a_number_keeps_the_panel_open_and_stores_nothing()
    {
        using var game = OpenPanel();
        game.Enter("Panel/Numbers/Stars", "many");
        game.Click("Switches/AllMaps");
        game.Click("Panel/Done");

        Assert.True(game.IsShown("TestPanel/Panel"));
        Assert.Equal(0, Prefs.GetInt("TESTunlockAllMap"));
    }

    [Fact]
    public void Test_gems_are_added_when_the_currency_store_is_made()
    {
        int gems = 0;
        // Measures what a session has without test gems, and ends before the second session
        // begins.
        using (var first = new GameSession(showDeveloperTools: true))
        {
            gems = ReadWriteDataPlayerCurrency.Instance.GetCurrentGem();
        }

        // The preference is set in prepare, before the currency store exists, because the store
        // adds the gems when it is made.
        using var game = new GameSession(showDeveloperTools: true, prepare: _ => Prefs.SetInt("TESTgemNumber", 250));
        Assert.Equal(gems + 250, ReadWriteDataPlayerCurrency.Instance.GetCurrentGem());
    }

    [Fact]
    public void Tomorrow_shortens_running_subscriptions_by_a_day_and_ending_them_stops_all()
    {
        using var game = OpenPanel();
        var now = GameTools.GetNow();
        // One subscription outlasts a day and one does not: 30 hours become 6, and 12 hours have
        // run out.
        GameTools.SetEndSubscriptionTime(SubscriptionTypeEnum.dailyBooster, now.AddHours(30));
        GameTools.SetEndSubscriptionTime(SubscriptionTypeEnum.doubleAttack, now.AddHours(12));

        game.Click("Actions/Tomorrow");
        // The clock moves on while the test runs, so the end time may differ by a second.
        Assert.Equal(now.AddHours(6), GameTools.GetEndSubscriptionTime(SubscriptionTypeEnum.dailyBooster), TimeSpan.FromSeconds(1));
        Assert.False(GameTools.IsSubscriptionActive(SubscriptionTypeEnum.doubleAttack));
        Assert.Equal(now.DayOfYear, GameTools.GetDayOfYearUpdateEvent());
        Assert.Contains("you are on tomorrow", game.LogLines);

        game.Click("Actions/End subscriptions");
        Assert.All(Enum.GetValues<SubscriptionTypeEnum>(), kind => Assert.False(GameTools.IsSubscriptionActive(kind)));
        // Ending the subscriptions must clear the stored no_ads flag as well.
        Assert.Equal(0, Prefs.GetInt("no_ads"));
    }

    [Fact]
    public void Complete_events_turns_every_running_quest_into_an_unclaimed_reward()
    {
        using var game = OpenPanel();
        // ToList takes the ids now. A lazy query would run after the click, when these quests have
        // left the running list.
        var running = EventQuestSystem.Instance.runningEventList.Select(quest => quest.configData.eventid).ToList();
        Assert.NotEmpty(running);

        game.Click("Actions/Complete events");
        // The running quests must all be among the unclaimed rewards, which may hold others too.
        Assert.Superset(running.ToHashSet(), EventQuestSystem.Instance.unclaimedRewardList.Select(row => row.eventid).ToHashSet());
        Assert.Contains(">>>> complete all events", game.LogLines);
    }

    [Fact]
    public void The_other_actions_skip_lessons_refill_the_day_push_a_reminder_and_bring_quests_to_their_last_step()
    {
        using var game = OpenPanel();
        // Uses up the day's videos first, so that the refill can be seen.
        ReadWriteDataFreeResources.Instance.SetCurrentWatchAdsStartPerDay(0);
        game.Click("Actions/Free resources");
        Assert.Equal(ReadWriteDataFreeResources.StartVideosPerDay, ReadWriteDataFreeResources.Instance.GetCurrentWatchAdsStartPerDay());

        game.Click("Actions/Skip tutorials");
        Assert.True(ReadWriteDataTutorial.Instance.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_WORLD_MAP));

        game.Enter("Notice/Message", "The road is dark");
        game.Enter("Notice/Delay", "30");
        game.Click("Notice/Notify");
        // Searches by text, since other reminders may be waiting, and Single makes sure that this
        // one was pushed once.
        var reminder = Assert.Single(game.Providers.Notifier.ReadEntries(), entry => (string?)entry["text"] == "The road is dark");
        Assert.Equal(GameTools.GetNow().AddSeconds(30), (DateTime)reminder["due"]!, TimeSpan.FromSeconds(1));
        // Both fields are emptied once the reminder has been sent.
        Assert.Equal(("", ""), (game.Read("Notice/Message"), game.Read("Notice/Delay")));

        game.Click("Actions/Almost complete");
        var running = EventQuestSystem.Instance.runningEventList;
        Assert.NotEmpty(running);
        // One step short of the target, so a quest that needs 10 stands at 9 and the next step
        // completes it.
        Assert.All(running, quest => Assert.Equal(quest.configData.targetquantity - 1, quest.curProgress));

        game.Click("Switches/AllThemes");
        game.Click("Panel/Done");
        Assert.Equal(ReadWriteDataTheme.Instance.GetTotalTheme() - 1, ReadWriteDataTheme.Instance.GetThemeIDUnlocked());
    }

    [Fact]
    public void Unlock_hero_takes_the_id_entered_and_leaves_an_owned_hero_alone()
    {
        using var game = OpenPanel();
        const int Hero = 7;
        // The hero must not be owned at the start, or the first click would prove nothing.
        Assert.False(ReadWriteDataHero.Instance.IsHeroOwned(Hero));
        game.Enter("Hero/Hero id", $"{Hero}");
        game.Click("Hero/Unlock hero");
        Assert.True(ReadWriteDataHero.Instance.IsHeroOwned(Hero));
        Assert.Equal("", game.Read("Hero/Hero id"));

        // The id has to be typed again because a successful unlock empties the field. This time
        // the hero is already owned and the panel only writes a line to the log.
        game.Enter("Hero/Hero id", $"{Hero}");
        game.Click("Hero/Unlock hero");
        Assert.Contains("Hero da duoc unlock!", game.LogLines);
    }

    [Fact]
    public void Battle_buttons_give_lives_gold_speed_and_a_later_wave()
    {
        using var game = new GameSession(showDeveloperTools: true);
        game.StartBattle(0);
        var battle = GameData.Instance;
        // Taken before the gifts, so the test does not depend on what the map starts with.
        var (lives, gold) = (battle.CurrentHealth, battle.Money);

        game.Click("Debug/Buttons/Gifts/MoreHealth");
        game.Click("Debug/Buttons/Gifts/MoreGold");
        game.Click("Debug/Buttons/MoreSpeed");
        // The second click takes the speed on to the step labelled X 5.
        game.Click("Debug/Buttons/MoreSpeed");
        game.Step();
        Assert.Equal((lives + 10, gold + 1000), (battle.CurrentHealth, battle.Money));
        Assert.Equal("X 5", game.Read("MoreSpeed/Label"));

        game.Enter("Debug/Buttons/Wave/WaveNumber", "3");
        game.Click("Debug/Buttons/Wave/SetWave");
        // SetWave only chooses the wave. The battle has to start one before CurrentWave is
        // compared.
        GameplayManager.Instance.StartWave();
        Assert.Equal(3, battle.CurrentWave);
    }

    [Fact]
    public void The_tower_count_follows_towers_built_and_sold()
    {
        using var game = new GameSession(showDeveloperTools: true);
        game.StartBattle(0);
        game.Until(() => !Loading.Instance.IsLoading);
        // Counts the towers already standing rather than assuming none, and compares the later
        // labels with that number.
        int standing = GameData.Instance.ListActiveTower.Count;
        Assert.Equal($"{standing}", game.Read("Debug/Buttons/Towers/Label"));

        game.Order(spot: 0, "Archer");
        game.Order(spot: 1, "Archer");
        game.Step();
        Assert.Equal($"{standing + 2}", game.Read("Debug/Buttons/Towers/Label"));

        // Selling one of the two new towers leaves one more than at the start.
        game.Order(spot: 0, "Sell");
        game.Step();
        Assert.Equal($"{standing + 1}", game.Read("Debug/Buttons/Towers/Label"));
    }

    /// <summary>
    /// Takes the whole way from the panel to a tournament battle: store the season, advance the
    /// campaign, choose heroes, sign in, then enter through the popup. The season must be stored
    /// before the world map opens.
    /// </summary>
    [Fact]
    public void The_test_season_chooses_the_map_of_the_next_tournament_battle()
    {
        using var game = OpenPanel();
        game.Enter("Panel/Numbers/Season", "10");
        game.Click("Panel/Done");
        Campaign.Reach(10);
        ReadWriteDataHeroPrepare.Instance.Save([2, -1, -1]);
        // The server's date arrives some time after the start, so the test waits for it before
        // going on to the world map.
        game.Until(() => ServerTime.Instance.dateReceived);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        foreach (string button in (string[])["Profile", "SocialSignIn", "NewAccount"])
        {
            game.Click(button);
            game.Wait(0.7f);
        }

        game.Escape();
        game.Wait(0.5f);
        game.Click("Tournament");
        // The popup fills itself after opening, so Enter is clicked only once it reports that it
        // is ready.
        game.Until(() => WorldMap.UIRootController.Instance.tournamentPopupController.isInited);
        game.Wait(1f);
        game.Click("Enter");
        game.Wait(0.7f);
        game.Click("BtnStart");
        game.Until(() => Scenes.CurrentName == GameApplication.GameplaySceneName && Gameplay.UIRootController.Instance != null);

        // The map can appear later than the scene and its interface, and Single below would throw
        // if there were none.
        game.Until(() => Find.All<MapController>().Any());

        // Ten goes round the six season rules to the fifth, which is played on the second tournament map; the cloud's season stays.
        Assert.Equal("ss4", MapRuleParameter.Instance.GetCurrentSeasonID());
        Assert.Equal(0, GameTools.tourSeasonInfo!.seasonNumber);
        Assert.Equal(MapTemplatePath.Tournament(1), $"Maps/{Find.All<MapController>().Single().Node.Template?.Name}");
    }

    [Fact]
    public void Plain_play_has_no_developer_controls()
    {
        using var game = new GameSession();
        // Checked both at the title and in battle, because each has developer controls of its own.
        Assert.False(game.IsShown("DeveloperMenu"));
        Assert.Null(Find.Named("TestPanel"));
        game.StartBattle(0);
        Assert.False(game.IsShown("Debug"));
    }

    /// <summary>
    /// Returns a running session that the caller must dispose. The check that the panel is shown
    /// makes a failed opening fail here, not at a later click.
    /// </summary>
    private static GameSession OpenPanel()
    {
        var game = new GameSession(showDeveloperTools: true);
        game.ClickWhenReady("DeveloperMenu/Test");
        Assert.True(game.IsShown("TestPanel/Panel"));
        return game;
    }
}
