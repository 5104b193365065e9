/*
 * Runs lessons in a live game session and checks which conditions let one show and which mark it
 * passed in the save. The step and skip tests drive a lesson by hand through CheckCondition,
 * NextStep and the passing calls, and watch its listeners; the others set up progress or a battle
 * and ask ShouldShowTutorial. That question comes before the look at the saved status, because a
 * lesson the player is past answers no and ends up saved as passed. Lessons, campaign progress and
 * Store share one session, opened before each test and disposed after it.
 */
using Lanternhold.Tutorial;

namespace Lanternhold.Tests;

/// <summary>The rules of a lesson's steps and of the lessons' saved conditions.</summary>
public sealed class TutorialUnitTests : IDisposable
{
    private readonly GameSession game = new(playsLessons: true);

    private static ReadWriteDataTutorial Store => ReadWriteDataTutorial.Instance;

    public void Dispose() => game.Dispose();

    private static T Make<T>(T unit) where T : TutorialUnit => Node.Create(typeof(T).Name).Add(unit);

    [Fact]
    public void Steps_without_listeners_are_skipped_and_steps_only_go_forward()
    {
        // Running a step logs its number. Steps 1 and 2 have no listeners, so a single NextStep
        // goes from 0 to 3.
        var log = new List<int>();
        var unit = Make(new TutorialSelectMap());
        unit.steps.AddRange([[() => log.Add(0)], [], [], [() => log.Add(3)], [() => log.Add(4)]]);

        // NextStep runs nothing until CheckCondition has made the lesson show.
        unit.NextStep();
        Assert.Empty(log);
        unit.CheckCondition();
        unit.NextStep();
        Assert.Equal(3, unit.currentStep);
        Assert.Equal([0, 3], log);
        // Asking for the current step 3 or the earlier step 1 logs nothing; step 4 runs once, and
        // NextStep on the last step stays there.
        unit.TryMoveToStep(3);
        unit.TryMoveToStep(1);
        unit.TryMoveToStep(4);
        unit.NextStep();
        Assert.Equal(4, unit.currentStep);
        Assert.Equal([0, 3, 4], log);
    }

    [Fact]
    public void Only_a_showing_lesson_is_passed_and_saved_by_SetTutorialPassed()
    {
        var passed = 0;
        var unit = Make(new TutorialSelectMap());
        unit.onPassedTutorial.Add(() => passed++);

        // This lesson has not been shown, so SetTutorialPassed leaves it unsaved, while
        // TryToSetTutorialPassed saves it without a showing. After both calls the listener has run
        // once.
        unit.SetTutorialPassed();
        Assert.False(unit.IsPassed);
        unit.TryToSetTutorialPassed();
        Assert.True(unit.IsPassed);
        Assert.Equal(1, passed);
    }

    [Fact]
    public void Skip_passes_all_twenty_lessons_and_ends_the_one_that_shows()
    {
        var passed = 0;
        var unit = Make(new TutorialSelectMap());
        unit.onPassedTutorial.Add(() => passed++);
        unit.steps.Add([() => { }]);
        unit.CheckCondition();

        Store.SkipAllTutorials();
        Store.SetCurrentTutorialPass();

        Assert.Equal((1, false), (passed, unit.showed));
        Assert.Equal(20, ReadWriteDataTutorial.allTutorialKeys.Count);
        // The twenty entries hold only 17 different keys, so some entries share one saved status.
        Assert.Equal(17, ReadWriteDataTutorial.allTutorialKeys.Distinct().Count());
        Assert.All(ReadWriteDataTutorial.allTutorialKeys, key => Assert.True(Store.GetTutorialStatus(key)));
        Assert.False(unit.ShouldShowTutorial());
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, true)]
    public void The_world_maps_lesson_shows_on_the_first_return_and_passes_itself_later(int frontier, bool shows, bool saved)
    {
        Campaign.Reach(frontier);
        var unit = Make(new WorldMapTutorial());
        Assert.Equal((shows, saved), (unit.ShouldShowTutorial(), unit.IsPassed));
    }

    [Fact]
    public void Lessons_that_the_player_is_past_save_themselves()
    {
        var buy = Make(new TutorialInUpgradePanel());
        Campaign.Win(0, stars: 3);
        Assert.True(buy.ShouldShowTutorial());
        ReadWriteDataGlobalUpgrade.Instance.Save(TowerId.Cannon, 0);
        Assert.False(buy.ShouldShowTutorial());
        Assert.True(buy.IsPassed);

        Prefs.SetInt(ReadWriteDataTutorial.TUTORIAL_ID_GO_HERO_CAMP_2ND, 1);
        var campAgain = Make(new TutorialToHeroCampPanel2());
        Assert.False(campAgain.ShouldShowTutorial());
        Assert.True(campAgain.IsPassed);

        var train = Make(new TutorialUseHeroSkillPoint());
        ReadWriteDataHero.Instance.IncreaseSkillLevel(HeroId.Shieldbearer, TutorialUseHeroSkillPoint.TaughtSkill);
        Assert.False(train.ShouldShowTutorial());
        Assert.True(train.IsPassed);
    }

    [Fact]
    public void A_battle_off_the_first_map_passes_the_first_battles_lessons_but_a_trial_passes_nothing()
    {
        game.StartBattle(mapId: 3, BattleLevel.Easy, HeroId.Shieldbearer);
        Assert.False(GameplayTutorialManager.Instance.tutorialMoveHero.ShouldShowTutorial());
        Assert.True(GameplayTutorialManager.Instance.IsTutorialDone());
        Assert.False(GameplayTutorialManager.Instance.tutorialUseHeroSkill.ShouldShowTutorial());
        Assert.True(Store.GetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_HERO_SKILL));

        // With this status cleared, a trial that passed lessons as the battle above did would turn
        // IsTutorialDone true again.
        Store.SetTutorialStatus(ReadWriteDataTutorial.TUTORIAL_ID_BUILD_TOWER, false);
        ModeManager.Instance.gameMode = GameMode.DailyTrialMode;
        Assert.False(GameplayTutorialManager.Instance.tutorialMoveHero.ShouldShowTutorial());
        Assert.False(GameplayTutorialManager.Instance.IsTutorialDone());
    }
}
