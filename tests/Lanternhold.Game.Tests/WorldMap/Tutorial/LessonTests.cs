/*
 * Plays the game from the title screen through its lessons and checks what the player sees, can
 * click and has saved at each stage. xUnit builds a new instance of the class for each test case,
 * so each one gets its own GameSession, which Dispose ends. Most tests let a LessonRoad carry them
 * to the moment of interest and then act on the session directly. Others set up progress through
 * Campaign and the tutorial store before opening the world map. Where a test must act in the
 * middle of the road, it hands LessonRoad a callback that receives the name of the step reached.
 */
using Lanternhold.Gameplay;
using Lanternhold.Tutorial;

namespace Lanternhold.Tests;

/// <summary>A new player is led through the first two maps, the chests, the camp and the upgrades, and is never stuck.</summary>
public sealed class LessonTests : IDisposable
{
    private readonly GameSession game = new(playsLessons: true);

    /// <summary>
    /// Set in the constructor because a property initializer cannot read the instance field game.
    /// </summary>
    public LessonTests() => Road = new LessonRoad(game);

    private LessonRoad Road { get; }

    private static bool IsPassed(string key) => ReadWriteDataTutorial.Instance.GetTutorialStatus(key);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lessons_lead_a_new_player_from_the_first_map_to_the_second_and_back()
    {
        Road.EnterFirstBattle();
        Assert.False(game.IsShown("Tools/Speed") || game.IsShown("Wave Buttons/Holder") || game.IsShown("Portraits"));
        Road.PlayFirstBattleLessons();
        Assert.True(GameplayTutorialManager.Instance.IsTutorialDone());
        Assert.True(game.IsShown("Wave Buttons/Holder") && game.IsShown("Portraits") && game.IsShown("Tools/Speed"));

        Road.CastTheSkillWhenAsked();
        Assert.True(IsPassed(ReadWriteDataTutorial.TUTORIAL_ID_HERO_SKILL));
        Road.OpenTheFirstChests();
        Assert.True(ReadWriteDataHero.Instance.IsHeroOwned(HeroId.Stormbow));

        // Read before the world-map lessons make their purchase, so the check further down is
        // about the stars the player brought back from the first battle.
        int stars = ReadWriteDataPlayerCurrency.Instance.GetCurrentStar();
        Road.PlayWorldMapLessons();
        Assert.True(ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroId.Stormbow) > 0);
        Assert.Equal(0, ReadWriteDataGlobalUpgrade.Instance.GetCurrentUpgradeLevel(TowerId.Cannon));
        Assert.True(IsPassed(ReadWriteDataTutorial.TUTORIAL_ID_WORLD_MAP));
        // The comparison is by order as well as content: the Shieldbearer must stand first and the
        // newly won Stormbow second.
        Assert.Equal([HeroId.Shieldbearer, HeroId.Stormbow], MiddleDelivery.Instance.ListHeroesIdsSelected);
        Assert.True(stars > 0);

        Road.OpenTheSecondChests();
        Road.TrainTheFirstSkill();
        Assert.Equal(2, ReadWriteDataHero.Instance.GetSkillPoint(HeroId.Shieldbearer, TutorialUseHeroSkillPoint.TaughtSkill));
        Assert.False(Road.IsCoaching);
    }

    [Fact]
    public void A_player_who_reads_each_shaded_step_for_a_minute_while_enemies_walk_loses_no_life()
    {
        var read = new List<string>();
        // The callback acts only while a battle is running under the shade. It notes the lives,
        // lets a minute pass as a slow reader would, and compares, so an enemy that walked on
        // behind the shade and got through would show up as a lost life.
        var road = new LessonRoad(game, moment =>
        {
            if (GameData.Instance is { IsGameStart: true } battle && game.IsShown("Coach/Lesson/Shade0"))
            {
                int lives = battle.CurrentHealth;
                game.Wait(60f);
                // The step's name stands on both sides and so cannot cause a failure; it is there
                // so that the message tells at which step the lives were lost.
                Assert.Equal((moment, lives), (moment, battle.CurrentHealth));
                read.Add(moment);
            }
        });
        road.EnterFirstBattle();
        road.PlayFirstBattleLessons();
        game.Wait(0.5f);
        // The speed lesson ends with a click on the speed button, so time must now run at double
        // speed and not stay held by the lesson.
        Assert.Equal(2f, Time.Scale);

        road.CastTheSkillWhenAsked();
        game.Wait(0.5f);
        Assert.Equal(GameplayManager.Instance.gameSpeedController.GameSpeed, Time.Scale);
        // The list proves that the minute-long reading really took place. Steps before the wave is
        // called are left out by the IsGameStart test, which leaves the speed step and the two of
        // the skill.
        Assert.Equal(["speed", "select-skill", "cast-skill"], read);
    }

    [Fact]
    public void A_world_map_whose_lessons_are_past_writes_nothing_while_the_player_looks_at_it()
    {
        // Progress, skill levels and server time are settled before the map opens, and a further
        // second lets the log lines of the arrival come in. What is counted after that comes from
        // a map that merely stands open.
        Campaign.Reach(3);
        ReadWriteDataHero.Instance.IncreaseSkillLevel(HeroId.Shieldbearer, TutorialUseHeroSkillPoint.TaughtSkill);
        ReadWriteDataHero.Instance.IncreaseSkillLevel(HeroId.Shieldbearer, TutorialUseHeroSkillPoint.TaughtSkill);
        game.Until(() => ServerTime.Instance.dateReceived);
        game.GoTo(SceneName.WorldMap);
        game.Wait(1f);
        int before = game.LogLines.Count;

        game.Wait(3f);
        // Skipping the lines already there leaves the new ones: with 40 lines before and 42 now,
        // the two extra lines would be listed in the failure.
        Assert.Equal([], game.LogLines.Skip(before));
    }

    [Fact]
    public void The_tournament_lesson_waits_while_the_mine_offer_stands_over_its_button()
    {
        Campaign.Reach(11);
        // Skipping everything and then clearing one key leaves the tournament lesson as the only
        // one due, so a hand seen later can belong to no other lesson.
        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        ReadWriteDataTutorial.Instance.SetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_GO_TOURNAMENT, false);
        game.Until(() => ServerTime.Instance.dateReceived);
        game.GoTo(SceneName.WorldMap);
        WorldMap.UIRootController.Instance.ShowUpdateLevelMine();
        game.Until(() => game.IsShown("MineOfferPopup"), what: "the mine's offer");
        // The lesson is given a second in which it could wrongly start, so its absence is not
        // merely a matter of checking too soon.
        game.Wait(1f);
        Assert.False(Road.IsCoaching);

        game.Click("MineOfferPopup/Close");
        Road.Follow("Tournament");
        game.Until(() => !Road.IsCoaching, what: "the hand gone once the tournament was chosen");
    }

    [Fact]
    public void The_tournament_lesson_outlasts_the_popups_that_greet_the_player_and_passes_once_the_tournament_is_chosen()
    {
        // This test needs promotions switched on while the session is prepared, so it makes its
        // own session, and a road bound to that one, in place of the shared pair.
        using var player = new GameSession(playsLessons: true, prepare: session => session.ShowsPromotions = true);
        var road = new LessonRoad(player);
        Campaign.Reach(11);
        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        ReadWriteDataTutorial.Instance.SetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_GO_TOURNAMENT, false);
        player.Until(() => ServerTime.Instance.dateReceived);
        player.GoTo(SceneName.WorldMap);

        // The mine's offer, which holds the lesson back by itself, is put away, so that only the queue of greetings stands over the map.
        player.Wait(0.1f);
        WorldMap.UIRootController.Instance.upgradeLevelMine.ClosePanelUpdate();

        // The greetings are claimed or closed one by one; the lesson never starts while one of them is up.
        int underGreetings = 0;
        // Runs after each frame, so an overlap is caught even inside the one-second waits of the
        // loop below. The coach may not exist yet, in which case the comparison with true fails
        // and nothing is added.
        player.AfterEachFrame = () => underGreetings += TutorialCoach.Instance?.IsCoaching == true && PriorityPopupManager.Instance.IsShowing ? 1 : 0;
        int closed = 0;
        // The condition does the closing itself. Each pass puts away at most one popup, preferring
        // its own button and falling back on Escape, then waits and returns false. With two
        // greetings, two passes raise closed to 2 and a later one tests the hand. Requiring closed
        // above 0 keeps the test from passing when no greeting came at all.
        player.Until(() =>
        {
            if (player.CanClick("MineOfferPopup/Close"))
            {
                player.Click("MineOfferPopup/Close");
            }
            else if (player.CanClick("Claim"))
            {
                player.Click("Claim");
            }
            else if (GameData.Instance.IsAnyPopupOpen || PriorityPopupManager.Instance.IsShowing)
            {
                player.Escape();
            }
            else
            {
                return closed > 0 && road.IsCoaching && player.CanClick("Tournament");
            }

            player.Wait(1f);
            closed++;
            return false;
        }, 40f, what: "the greeting popups closed and the hand at the tournament");
        Assert.Equal(0, underGreetings);
        // Seeing the hand must not pass the lesson; only the click that follows may set the key.
        Assert.False(IsPassed(ReadWriteDataTutorial.TUTORIAL_ID_GO_TOURNAMENT));

        road.Follow("Tournament");
        player.Until(() => !road.IsCoaching, what: "the hand gone once the tournament was chosen");
        Assert.True(IsPassed(ReadWriteDataTutorial.TUTORIAL_ID_GO_TOURNAMENT));
    }

    [Fact]
    public void A_lesson_due_while_the_store_is_up_waits_for_it_to_close_though_a_page_of_the_store_has_closed()
    {
        ReachTheHintOutOfTheCamp();
        game.Click("CampPopup/Close");

        // Before the lesson of the upgrades comes, the store is opened, and the VIP page over it opened and closed.
        game.Until(() => game.CanClick("Store"), what: "the store's button, once the camp has closed");
        game.Click("Store");
        game.ClickWhenReady("VipLevel");
        game.Wait(0.5f);
        // The first Escape closes the VIP page alone. The two seconds after it give the lesson
        // time to start wrongly on that closing, while the store itself is still up; the second
        // Escape then closes the store.
        game.Escape();
        game.Wait(2f);
        Assert.True(game.IsShown("StorePopup(Clone)"));
        Assert.False(TutorialCoach.Instance.IsCoaching || game.IsShown("Coach/Lesson"));

        game.Escape();
        Road.Follow("Upgrades");
    }

    /// <summary>Over the first lesson's map, strips of a popup laid from each side by these shares of its width: most of it hidden, or less than half.</summary>
    [Theory]
    [InlineData(0.4f, 0.4f, false)]
    [InlineData(0.4f, 0f, true)]
    [InlineData(0f, 0f, true)]
    public void A_step_hides_once_a_popup_covers_most_of_its_target_though_not_its_middle(float fromLeft, float fromRight, bool shown)
    {
        game.ClickWhenReady("Start");
        game.Until(() => Road.IsCoaching && game.CanClick("Map0"));
        var target = game.NodeAt("Map0").Widget().ScreenRect;
        var cover = game.NodeAt("Tutorial").Parent!.AddChild("Cover", node => node.Add(new Canvas { SortOrder = 250 }))
            .AddWidget("Whole", Placement.Stretched);
        game.Wait(0.1f);
        // Takes screen coordinates, since the target's rectangle is in them, and converts both
        // corners to the cover's own space, in which placements are given. The height is always
        // the target's full height.
        void Strip(float x, float width)
        {
            var whole = cover.Widget();
            var min = whole.ToLocal(new Vector2(x, target.Y));
            var max = whole.ToLocal(new Vector2(x + width, target.Max.Y));
            var place = Rect.Between(min, max);
            cover.AddWidget("Strip", new Placement(Placement.Middle, Placement.Middle, Vector2.Zero, place.Min, place.Size)).Add(new Image { TakesHits = true });
        }

        // For a target 100 wide starting at 0, shares of 0.4 and 0.4 cover 0 to 40 and 60 to 100:
        // 80 percent is hidden though the middle is free, and the hand must go. With 0.4 and 0
        // only 40 percent is hidden and it stays. Shares of 0 give strips without width, the plain
        // case.
        Strip(target.X, target.Width * fromLeft);
        Strip(target.Max.X - (target.Width * fromRight), target.Width * fromRight);
        game.Wait(0.5f);
        Assert.Equal(shown, game.IsShown("Coach/Lesson/Hand"));
    }

    /// <summary>
    /// Spot 1 holds the lesson's tower, so its ring offers Sell; spot 0 is empty, so its ring
    /// offers towers to buy.
    /// </summary>
    [Theory]
    [InlineData(1, "Sell")]
    [InlineData(0, "Archer")]
    public void The_skill_lesson_waits_while_a_ring_is_open_and_the_ring_still_answers(int spot, string button)
    {
        Road.EnterFirstBattle();
        Road.PlayFirstBattleLessons();
        bool due = false;
        // Records that the lesson has been asked for. Without it, a missing hand could just mean
        // that the skill's wave had not come yet.
        SpawnEnemy.Instance.onDispatchEventTutorialHeroSkill += () => due = true;

        // The hero walks to its post across the lesson's tower, and a tap on the tower while it passes chooses the hero.
        var hero = HeroesManager.Instance.GetHero(HeroId.Shieldbearer)!;
        game.Until(() => !hero.HeroMovementController.isMoving, what: "the hero at its post");
        game.OpenMenu(spot);
        game.Until(() => due, 120f, what: "the skill's wave");
        game.Wait(3f);

        Assert.False(Road.IsCoaching);
        Assert.True(game.CanClick(button));
        game.Confirm(button);
        // Either button closes its ring, and that is what frees the lesson to start in the next
        // step.
        Assert.False(UIRootController.Instance.BuyTowerPopupController.isOpen || UIRootController.Instance.UpgradeTowerPopupController.isOpen);
        Road.CastTheSkillWhenAsked();
        Assert.True(IsPassed(ReadWriteDataTutorial.TUTORIAL_ID_HERO_SKILL));
    }

    [Fact]
    public void The_hero_the_lesson_sends_meets_the_first_wave_before_it_passes_the_lessons_tower_and_in_its_reach()
    {
        Road.EnterFirstBattle();
        Road.PlayFirstBattleLessons();
        var hero = HeroesManager.Instance.GetHero(HeroId.Shieldbearer)!;
        var tower = GameData.Instance.ListActiveTower.Single();
        // The first target the hero takes marks the place of the meeting, and the enemy's position
        // is read at once, before either side moves on.
        game.Until(() => hero.LiveTarget is not null, 60f, what: "the hero's first fight");

        var enemy = hero.LiveTarget!.Node.Position;
        Assert.InRange(Vector2.Distance(enemy.XY(), tower.Node.Position.XY()), 0f, tower.towerFindEnemyController!.AttackRangeMax);
        // RoadShare turns a position into progress along the enemies' road, so a smaller value
        // than the tower's means the enemy was stopped before passing it. The range check above
        // adds that the tower can shoot into the fight.
        Assert.True(game.RoadShare(enemy) < game.RoadShare(tower.Node.Position), $"the hero met the enemy at {enemy}, past the tower");
    }

    /// <summary>Plays on from the title to the first level bought in the camp, where the hand points at the camp's way out.</summary>
    private void ReachTheHintOutOfTheCamp()
    {
        Road.EnterFirstBattle();
        Road.PlayFirstBattleLessons();
        Road.CastTheSkillWhenAsked();
        Road.OpenTheFirstChests();
        Road.Follow("HeroCamp");
        Road.Follow("CampHero1");
        Road.Follow("LevelUp");
        // Waits without clicking, so that callers start with the hint still up and decide
        // themselves how the camp is left.
        game.Until(() => Road.IsCoaching && game.CanClick("CampPopup/Close"), what: "the hint at the camp's close button");
    }

    [Fact]
    public void The_hint_at_the_camps_way_out_hides_under_the_runes_and_the_summon_and_points_at_the_camps_own_close_button()
    {
        ReachTheHintOutOfTheCamp();

        // Neither page is closed inside the loop, so the summon opens while the runes are still
        // up. They are therefore closed in reverse order below, and the hint may come back only
        // after both are gone.
        foreach (string page in new[] { "Socket0", "OpenSummon" })
        {
            game.Click(page);
            game.Wait(1f);
            Assert.False(game.IsShown("Coach/Lesson"), $"the lesson over what {page} opened");
        }

        game.Click("Summon/Window/Close");
        game.Click("RuneScreen/Window/Close");
        game.Until(() => TutorialCoach.Instance.Target is not null, what: "the hint back once the runes are closed");
        // The summon and the rune screen have a Window/Close of their own, so a matching path
        // would prove little. Assert.Same demands the very node that belongs to the camp.
        Assert.Same(HeroCamp.HeroCampPopupController.Instance.Node.Child("Window/Close"), TutorialCoach.Instance.Target);
        Road.Follow("CampPopup/Close");
        Road.Follow("Upgrades");
    }

    [Fact]
    public void The_rating_prompt_waits_until_the_first_lessons_are_over()
    {
        // A chance of 100 takes luck out of the test, and the wait makes sure the setting has been
        // read. The same call is then made twice with only the tutorial state changed between, so
        // that state alone explains the different outcome.
        game.Providers.RemoteConfig.Overrides["show_ask_rating"] = 100;
        game.Until(() => ApplicationEntry.Instance.ReadWriteRemoteSettingData.GetChanceToShowAskRating() == 100);
        ReadWriteDataMap.Instance.SaveStarEarned(0, 3);

        LifetimeCanvas.Instance.TryToOpenPopupAskRate(0);
        game.Wait(1f);
        Assert.False(game.IsShown("RatingPrompt"));

        ReadWriteDataTutorial.Instance.SkipAllTutorials();
        LifetimeCanvas.Instance.TryToOpenPopupAskRate(0);
        game.Wait(1f);
        Assert.True(game.IsShown("RatingPrompt"));
    }

    [Fact]
    public void Only_what_the_hand_points_at_can_be_clicked()
    {
        game.ClickWhenReady("Start");
        game.Until(() => Road.IsCoaching);
        // Checked at two steps: first while the hand is at Map0, then again after that click has
        // opened the choice of level, where even the way back must be shut.
        Assert.False(Road.IsOpen("Settings") || Road.IsOpen("Map1") || Road.IsOpen("Home"));
        Road.Follow("Map0");
        Assert.False(Road.IsOpen("LevelSelect/Close") || Road.IsOpen("Normal"));
        Assert.Equal("The Shieldbearer is ready.\nClick him to take him into battle.", game.Read("Coach/Lesson/Bubble/Text"));
    }

    [Fact]
    public void The_shade_has_a_soft_edge_and_the_ring_on_the_build_spot_goes_once_the_tower_stands()
    {
        Road.EnterFirstBattle();
        Road.ReadCards();
        game.Until(() => game.IsShown("Coach/Lesson/Spot"));
        Assert.True(game.IsShown("SpotMark/Content") && game.IsShown("Coach/Lesson/Spotlight"));
        var hole = game.NodeAt("Coach/Lesson/Spot").Widget().ScreenRect;
        var spotlight = game.NodeAt("Coach/Lesson/Spotlight").Widget().ScreenRect;
        // The soft edge lies outside the hole, so the spotlight must be larger than the hole in
        // both directions.
        Assert.True(spotlight.Width > hole.Width && spotlight.Height > hole.Height);
        Road.TapSpot();

        Road.Follow("BuyMenu/Archer");
        game.Click("BuyMenu/Archer");
        game.Until(() => GameData.Instance.ListActiveTower.Count == 1);
        Road.Follow("Portraits/Hero Button");
        Assert.False(game.IsShown("SpotMark/Content"));
    }

    [Fact]
    public void The_hand_at_a_button_on_the_bottom_edge_is_wholly_on_screen_and_clear_of_the_bubble()
    {
        Road.EnterFirstBattle();
        Road.ReadCards();
        Road.TapSpot();
        Road.Follow("BuyMenu/Archer");
        game.Click("BuyMenu/Archer");
        game.Until(() => GameData.Instance.ListActiveTower.Count == 1);
        game.Until(() => Road.IsCoaching && game.CanClick("Portraits/Hero Button"));

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // One look could catch the hand at a lucky moment of its movement, so it is measured six
        // times over 0.6 seconds. For an upright rectangle, having both the Min and Max corners on
        // screen means that the whole of it is.
        for (int look = 0; look < 6; look++)
        {
            game.Wait(0.1f);
            var hand = TutorialCoach.Instance.HandOnScreen;
            var bubble = game.NodeAt("Coach/Lesson/Bubble").Widget().ScreenRect;
            Assert.True(screen.Contains(hand.Min) && screen.Contains(hand.Max) && !hand.Overlaps(bubble), $"{hand} {bubble}");
        }
    }

    [Fact]
    public void The_bubble_leaves_the_build_ring_the_tower_card_the_hero_and_the_wave_preview_in_sight()
    {
        Road.EnterFirstBattle();
        Road.ReadCards();
        Road.TapSpot();
        game.Until(() => Road.IsCoaching && game.CanClick("BuyMenu/Archer"));
        AssertBubbleClearOf("BuyMenu/Content", "BuyMenu/Archer");
        // A single click chooses the tower and brings up its card without building, so the bubble
        // can be tested against ring and card together. The click further down builds it.
        game.Click("BuyMenu/Archer");
        game.Wait(0.3f);
        Assert.True(game.IsShown("NextLevel"));
        AssertBubbleClearOf("BuyMenu/Content", "NextLevel");

        game.Click("BuyMenu/Archer");
        game.Until(() => GameData.Instance.ListActiveTower.Count == 1);
        Road.Follow("Portraits/Hero Button");
        game.Until(() => game.IsShown("MoveMark/Content"));
        var hero = HeroesManager.Instance.GetHero(HeroId.Shieldbearer)!;
        var bubble = game.NodeAt("Coach/Lesson/Bubble").Widget().ScreenRect;
        // The hero has no widget whose rectangle could be compared, so three points of him are
        // projected to the screen and tested against the bubble.
        Assert.All(
            [hero.Node.Position, hero.spriteRenderer.Anchor("head"), hero.spriteRenderer.Anchor("body")],
            part => Assert.False(bubble.Contains(MainView.ToScreen(part)), $"{part} {bubble}"));

        var before = hero.Node.Position;
        Road.TapSpot();
        game.Until(() => hero.Node.Position != before);
        Road.Follow("Holder/ButtonStartWave");
        game.Wait(0.3f);
        AssertBubbleClearOf("WavePreview/Plate");
    }

    [Fact]
    public void The_first_wave_lesson_asks_for_a_look_at_the_wave_then_for_a_second_click_to_call_it()
    {
        var read = new List<(string Moment, string Text, bool Preview, bool Called)>();
        var road = new LessonRoad(game, moment =>
        {
            // The prefix matches both call-wave and call-wave-again, so the list holds the two
            // steps in order, with what was on screen at each moment.
            if (moment.StartsWith("call-wave", StringComparison.Ordinal))
            {
                read.Add((moment, game.Read("Coach/Lesson/Bubble/Text"), game.IsShown("WavePreview/Plate"), GameData.Instance.IsGameStart));
            }
        });
        road.EnterFirstBattle();
        road.PlayFirstBattleLessons();

        Assert.Equal(
            [
                ("call-wave", "Click here to see what the first wave brings.", false, false),
                ("call-wave-again", "Ready? Click again to call the wave.", true, false),
            ],
            read);
    }

    [Fact]
    public void A_wave_button_withdrawn_under_the_pause_is_pointed_at_again_for_its_first_click()
    {
        bool withdrawn = false;
        // Runs between the road's two clicks on the wave button. It undoes the first click through
        // the pause, checks that the first text returns, and clicks once more, so that when it
        // returns the button is armed again and the road's own second click calls the wave.
        var road = new LessonRoad(game, moment =>
        {
            if (moment != "call-wave-again")
            {
                return;
            }

            // The pause lifts the shade, so a press outside the armed button withdraws it, as it does in any battle.
            game.Escape();
            game.ClickWhenReady("Resume");
            game.Until(() => BubbleSays("Click here to see what the first wave brings."), what: "the first text again");
            // Stays false if the wave began during the pause, so the final check can tell a
            // withdrawn button from a wave called too early.
            withdrawn = !GameData.Instance.IsGameStart;
            game.Click("Holder/ButtonStartWave");
            game.Until(() => BubbleSays("Ready? Click again to call the wave."), what: "the call's text again");
        });
        road.EnterFirstBattle();
        road.PlayFirstBattleLessons();
        Assert.True(withdrawn && GameData.Instance.IsGameStart);
    }

    /// <summary>
    /// The text is read only once the bubble is shown, so the method can be polled while the bubble
    /// comes and goes.
    /// </summary>
    private bool BubbleSays(string text) => game.IsShown("Coach/Lesson/Bubble/Text") && game.Read("Coach/Lesson/Bubble/Text") == text;

    private void AssertBubbleClearOf(params string[] paths)
    {
        var bubble = game.NodeAt("Coach/Lesson/Bubble").Widget().ScreenRect;
        Assert.All(paths, path => Assert.False(bubble.Overlaps(game.NodeAt(path).Widget().ScreenRect), $"{path} {bubble}"));
    }

    [Fact]
    public void Skip_ends_every_lesson_and_leaves_the_first_battle_whole()
    {
        Road.EnterFirstBattle();
        Road.ReadCards();
        game.Until(() => Road.IsCoaching);
        game.Click("SkipTutorial");
        game.Wait(0.5f);

        Assert.All(ReadWriteDataTutorial.allTutorialKeys, key => Assert.True(IsPassed(key)));
        Assert.False(Road.IsCoaching);
        Assert.True(game.IsShown("Tools/Speed") && game.IsShown("Wave Buttons/Holder") && game.IsShown("Portraits"));
        // A smaller orthographic size means a closer view. The wheel must work now, whereas it
        // does nothing while the first lessons are still open.
        float width = Camera.Main!.OrthographicSize;
        game.MoveTo(new Vector2(Screen.Width, Screen.Height) / 2f);
        game.Wheel(3);
        Assert.True(Camera.Main.OrthographicSize < width);

        game.WinBattle();
        game.ClickWhenReady("EndGame/Continue", 30f);
        // With the lessons skipped, the way on from the chests is open at once and no chest has to
        // be opened first.
        game.ClickWhenReady("Onward/Continue", 30f);
        Road.ArriveIn(SceneName.WorldMap);
        game.Wait(2f);
        Assert.False(Road.IsCoaching);
        game.Click("HeroCamp");
    }

    [Fact]
    public void In_every_language_the_skip_button_keeps_its_caption_on_one_line_on_the_world_map_and_in_battle()
    {
        var broken = new List<string>();
        foreach (var language in Languages.Available)
        {
            using var player = new GameSession(playsLessons: true);
            // The language is set before the restart, so that the game comes up in it from the
            // title screen on.
            Config.Instance.LanguageID = language;
            player.Restart();
            void Look(string where)
            {
                var caption = player.NodeAt("SkipTutorial").GetAllInChildren<Label>().Single(label => label.PlainText.Length > 0);
                // The height of the caption as laid out is compared with its height measured by
                // itself, with 1 unit of tolerance: if one line is 20 high, 20 passes and a
                // caption wrapped to 40 is noted. Failures are gathered, so one run names every
                // language and place that breaks.
                if (caption.TextSize.Y > caption.TextSizeIn(Vector2.Zero).Y + 1f || caption.Overflows)
                {
                    broken.Add($"{language} {where}: \"{caption.PlainText}\"");
                }
            }

            var road = new LessonRoad(player, moment =>
            {
                // This step is reached on the world map, before the battle starts, which makes it
                // the place to look at the button there.
                if (moment == "bring-hero")
                {
                    Look("world map");
                }
            });
            road.EnterFirstBattle();
            road.ReadCards();
            player.Until(() => road.IsCoaching);
            Look("battle");
        }

        Assert.Equal([], broken);
    }

    /// <summary>A moment of the road, and what the player must still be able to click once the lessons are skipped there.</summary>
    [Theory]
    [InlineData("bring-hero", "LevelSelect/Close")]
    [InlineData("cast-skill", "Tools/Speed")]
    [InlineData("open-chest", "Onward/Continue")]
    [InlineData("level-up", "CampPopup/Close")]
    [InlineData("buy-upgrade", "UpgradeTree/Close")]
    public void Skipping_at_any_step_leaves_the_way_on_open(string moment, string wayOn)
    {
        var road = new LessonRoad(game, reached =>
        {
            if (reached == moment)
            {
                game.Click("SkipTutorial");
                // Throwing is the way to leave the road in mid-step; otherwise it would go on
                // waiting for a hand that the skip has taken away.
                throw new SkippedHere();
            }
        });

        // This also proves that the step was reached: a road that ran to its end would throw
        // nothing and fail the test.
        Assert.Throws<SkippedHere>(road.PlayAll);
        game.Wait(1f);
        Assert.False(road.IsCoaching);
        Assert.True(game.CanClick(wayOn), wayOn);
    }

    /// <summary>
    /// A type of its own, because Assert.Throws accepts only the exact type and so cannot mistake a
    /// failed step of the road for the skip.
    /// </summary>
    private sealed class SkippedHere : Exception;

    [Fact]
    public void Until_the_first_lessons_are_passed_the_camera_stays_put()
    {
        Road.EnterFirstBattle();
        Road.ReadCards();
        // Measured before the lessons are passed, so the same three turns of the wheel that zoom
        // in after a skip must leave the size as it was.
        float width = Camera.Main!.OrthographicSize;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2f;
        game.MoveTo(middle);
        game.Wheel(3);
        game.Drag(middle, middle + new Vector2(120, 60));
        Assert.Equal(width, Camera.Main.OrthographicSize);
    }

    [Fact]
    public void Quitting_in_the_first_battle_begins_its_lessons_again()
    {
        Road.EnterFirstBattle();
        Road.ReadCards();
        Road.TapSpot();
        Road.Follow("BuyMenu/Archer");
        game.Click("BuyMenu/Archer");
        // The tower has been ordered but the other lessons sharing its key have not been played,
        // so nothing is saved as passed yet.
        game.Restart();

        game.ClickWhenReady("Start");
        game.ClickWhenReady("Map0");
        game.ClickWhenReady("BtnStart");
        Road.ArriveIn(SceneName.Gameplay);
        // The road begins by asserting that the speed, wave and portrait controls are hidden, so
        // it would fail if the battle took up the lessons halfway.
        Road.PlayFirstBattleLessons();
        Assert.True(GameplayTutorialManager.Instance.IsTutorialDone());
    }

    [Fact]
    public void A_defeat_after_the_first_lessons_keeps_the_skill_and_chest_lessons_for_the_next_try()
    {
        Road.EnterFirstBattle();
        Road.PlayFirstBattleLessons();
        // Taking away exactly the health that is left brings it to zero and so forces the defeat.
        GameplayManager.Instance.gameLogicController.DecreaseHealth(GameData.Instance.CurrentHealth);
        game.ClickWhenReady("Defeat/Restart", 30f);
        Road.ArriveIn(SceneName.Gameplay);

        // The controls are there from the start of the new try because the lessons that reveal
        // them are already passed. The wave is called by plain clicks, with no hand to wait for,
        // before the skill lesson is expected.
        Assert.True(game.IsShown("Tools/Speed") && game.IsShown("Portraits"));
        Road.ReadCards();
        game.ClickWhenReady("Holder/ButtonStartWave");
        game.Click("Holder/ButtonStartWave");
        Road.CastTheSkillWhenAsked();
        Road.OpenTheFirstChests();
        Assert.True(IsPassed(ReadWriteDataTutorial.TUTORIAL_ID_LUCKY_CHEST));
    }

    [Theory]
    [InlineData("HeroCamp")]
    [InlineData("Upgrades")]
    [InlineData("Map1")]
    public void Quitting_on_the_world_map_takes_the_lessons_up_where_they_stopped(string nextHand)
    {
        Road.EnterFirstBattle();
        Road.PlayFirstBattleLessons();
        Road.CastTheSkillWhenAsked();
        Road.OpenTheFirstChests();
        // The two blocks build on each other: HeroCamp runs neither, Upgrades runs the camp only,
        // and Map1 runs the camp and then the upgrades, so each case quits just before the hand it
        // names.
        if (nextHand != "HeroCamp")
        {
            Road.Follow("HeroCamp");
            Road.Follow("CampHero1");
            Road.Follow("LevelUp");
            Road.Follow("CampPopup/Close");
        }

        if (nextHand == "Map1")
        {
            Road.Follow("Upgrades");
            Road.Follow("Tier2_0");
            Road.Follow("BuyUpgrade");
            Road.Follow("UpgradeTree/Close");
        }

        game.Restart();
        game.ClickWhenReady("Start");
        // Follow waits for the hand as well as the button, so the lesson itself must have resumed;
        // a map with a clickable button but no hand would time out.
        Road.Follow(nextHand);
    }
}
