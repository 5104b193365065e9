using Lanternhold.Gameplay.EndGame.Reward;
using Lanternhold.IncomingWave;
using Lanternhold.Tutorial;

namespace Lanternhold.Content;

/// <summary>The lessons of the first battle, the hero's skill, and the lucky chests.</summary>
internal static class BattleLessons
{
    /// <summary>The spot by the road's first bend, which the first tower is built on.</summary>
    private const int LessonSpot = 1;

    /// <summary>
    /// Where the first hero is sent: the road beside the lesson's tower, where the enemies come down to the bend, so that
    /// the tower and the spots around the bend shoot at what the hero holds.
    /// </summary>
    private static readonly Vector3 MovePoint = new(-2.03f, -0.45f, 0f);

    private static bool IsFieldReady => BuildRegionManager.Existing is { listRegions.Count: > LessonSpot };

    private static BuyTowerPopupController BuyMenu => Gameplay.UIRootController.Instance.BuyTowerPopupController;

    public static void Add(Node scene)
    {
        TutorialCoach coach = null!;
        coach = TutorialOverlay.Add<GameplayTutorialPanel>(
            scene, [TutorialOverlay.SkipBesideCards], () => GameData.Instance is { IsPause: true, IsGameOver: false },
            () => FieldInSight(coach.Node.GetInParents<Canvas>()!.Node),
            () => FreeSpotsInSight(coach.Node.GetInParents<Canvas>()!.Node));
        var node = scene.AddChild("Lessons");
        var analytics = node.Add(new TutorialUnitAnalytics());
        var marks = node.WorldCanvas("Lesson Marks");
        var skillMark = AddMark(marks, "SkillMark", content => new TutorialUseHeroSkillInMap { tutorialContent = content });
        skillMark.Node.Tag = TutorialUseHeroSkill.TUTORIAL_USE_HERO_SKILL;
        var spotMark = AddMark(marks, "SpotMark", content => new TutorialBuildTowerInMap { tutorialContent = content });
        var moveMark = AddMark(marks, "MoveMark", content => new TutorialMoveHeroInMap { tutorialContent = content });
        void HideMarks()
        {
            spotMark.Hide();
            moveMark.Hide();
        }

        var speed = node.Add(new TutorialUseSpeedButton()).ClearsOnPass(coach, RestoreInterface);
        var call = node.Add(new TutorialCallEnemy()).ClearsOnPass(coach, RestoreInterface);
        var move = node.Add(new TutorialMoveHero()).ClearsOnPass(coach, RestoreInterface);
        var build = node.Add(new TutorialBuildTower()).ClearsOnPass(coach, RestoreInterface);
        move.onPassedTutorial.Add(HideMarks);
        build.onPassedTutorial.Add(HideMarks);
        var skill = node.Add(new TutorialUseHeroSkill()).ClearsOnPass(coach, RestoreInterface);
        skill.onPassedTutorial.Add(skill.HideTutorialUseHeroSkill);
        node.Add(new GameplayTutorialManager { tutorialUseHeroSkill = skill, tutorialMoveHero = move });

        build.Steps(
            () => build.Await(() => IsFieldReady, build.NextStep),
            () =>
            {
                spotMark.Node.Position = SpotPosition;
                spotMark.Show();
                coach.PointAt(SpotPosition, "build_spot", () => build.InvokeBuildRegionClick(LessonSpot));
                build.Await(() => BuyMenu.isOpen, build.NextStep);
            },
            () => build.Point(coach, () => Lesson.ShownBelow(BuyMenu.Node, "Archer"), "build_tower",
                () => GameData.Instance.ListActiveTower.Count > 0 || !BuyMenu.isOpen, () => AfterBuildMenu(build, move, spotMark),
                keepsClearOf: Lesson.Clear(() => Lesson.ShownBelow(BuyMenu.Node, "Content"), () => Find.Named("NextLevel"))));
        move.Steps(
            () =>
            {
                GameplayUIHeroManager.Instance.heroMoveControllerGroup.SetActive(true);
                move.Point(coach, FirstPortrait, "select_hero", () => false, () => { });
            },
            () =>
            {
                var hero = ChosenHero();
                var start = hero?.Node.Position ?? Vector3.Zero;
                moveMark.Node.Position = MovePoint;
                moveMark.Show();
                coach.PointAt(MovePoint, "move_hero", move.MoveHeroToPosition, () => hero is null ? [] : [OnScreen(hero)]);
                move.Await(() => hero is null || hero.Node.Position != start, () =>
                {
                    moveMark.Hide();
                    move.HandOver(call);
                });
            })
            .Reports(analytics, 4);
        call.Steps(() =>
        {
            InMapStartWaveButtonsManager.Instance.ShowListButtonHolder();
            CallFirstWave(call, coach, speed);
        }).Reports(analytics, 6);
        speed.Steps(() =>
        {
            var root = Gameplay.UIRootController.Instance;
            root.ShowSpeedButton();
            speed.Point(coach, () => root.buttonSpeed.Node, "speed_up",
                () => GameplayManager.Instance.gameSpeedController.GameSpeed > 1f, speed.SetTutorialPassed);
        }).Reports(analytics, 7);
        skill.Steps(
            () =>
            {
                GameplayUIHeroManager.Instance.heroSkillControllerGroup.SetActive(true);
                skill.Point(coach, () => GameplayUIHeroManager.Instance.listSelectHeroSkillButton.GetValueOrDefault(HeroId.Shieldbearer)?.Node,
                    "select_hero_skill", () => false, () => { });
            },
            () =>
            {
                skillMark.Node.Position = HeroesManager.Instance.GetHero(HeroId.Shieldbearer)?.Node.Position ?? MovePoint;
                skill.ShowTutorialUseHeroSkill();
                coach.PointAt(skillMark.Node.Position, "cast_hero_skill");
            })
            .Reports(analytics, 8);
    }

    /// <summary>The chests' two lessons: on the first map the chests are shown and only then may the player leave; on the second, the video offer.</summary>
    public static (TutorialOpenLuckyChest, TutorialGetFreeLuckyChestByVideo) AddChestLessons(
        Node popup, LuckyChestIntroPopupController intro, Func<EndGameRewardPopupController> controller)
    {
        var coach = TutorialCoach.Instance;
        var videoOffer = Lesson.Below(popup, "Video")!;
        var open = popup.Add(new TutorialOpenLuckyChest());
        open.ClearsOnPass(coach, () => controller().EnableContinueGroup());
        open.Steps(
            () =>
            {
                intro.Init();
                open.Await(() => !intro.Node.ActiveInHierarchy, open.NextStep);
            },
            () => open.Point(coach, () => Lesson.ShownBelow(popup, "Chest0"), "open_lucky_chest",
                () => controller().currentChestOpened > 0, open.NextStep, keepsClearOf: Lesson.ClearBelow(() => popup, "Keys", "Finds")),
            () => open.Point(coach, () => Lesson.ShownBelow(popup, "OpenAll"), "open_all_chests",
                () => !GameData.Instance.isAvailableOpenChestTurn(), open.NextStep, keepsClearOf: Lesson.ClearBelow(() => popup, "Offer", "Prompt", "Keys")),
            () =>
            {
                controller().EnableContinueGroup();
                open.Point(coach, () => Lesson.ShownBelow(popup, "Continue"), "leave_lucky_chest", () => Loading.Instance.IsLoading,
                    open.SetTutorialPassed, blocks: false, keepsClearOf: Lesson.ClearBelow(() => popup, "Offer", "Finds"));
            });

        var video = popup.Add(new TutorialGetFreeLuckyChestByVideo());
        video.ClearsOnPass(coach);
        video.Steps(
            () => video.Await(() => videoOffer.ActiveInHierarchy || Loading.Instance.IsLoading, video.NextStep),
            () => video.Point(coach, () => videoOffer, "lucky_chest_video",
                () => GameData.Instance.CurrentOpenChestOffer < GameData.ChestOffers || Loading.Instance.IsLoading, video.SetTutorialPassed,
                blocks: false, keepsClearOf: Lesson.ClearBelow(() => popup, "MoreKeys", "Keys", "Finds", "Chests")));
        return (open, video);
    }

    private static Vector3 SpotPosition => BuildRegionManager.Instance.listRegions[LessonSpot].Node.Position;

    /// <summary>
    /// Where the towers built and the figures in play, the enemies, the heroes and their allies, are seen on the screen,
    /// which the player watches at every step, unless the interface lies over them, such as a popup; the battle stands
    /// still while a step holds the player, so they stay put under the bubble.
    /// </summary>
    private static IEnumerable<Rect> FieldInSight(Node lesson)
    {
        var battle = GameData.Instance;
        var figures = battle.ListActiveEnemy.Where(enemy => enemy.IsAlive).Select(enemy => enemy.Node.GetInChildren<FigureRenderer>())
            .OfType<FigureRenderer>().Concat(Find.All<UnitModel>().Select(unit => unit.spriteRenderer))
            .Select(figure => figure.WorldBounds);
        return battle.ListActiveTower.Select(tower => tower.tapCollider.Bounds).Concat(figures).Select(OnScreen)
            .Where(rect => Canvas.HitAt(rect.Center, passingOver: lesson) is null);
    }

    /// <summary>
    /// Where the pads of the spots still free for a tower are seen on the screen, unless the interface lies over them: the
    /// middle of each spot, since a bubble over the edge of one leaves it plain to see.
    /// </summary>
    private static IEnumerable<Rect> FreeSpotsInSight(Node lesson) =>
        (BuildRegionManager.Existing?.listRegions ?? []).Where(spot => spot.buildableImage.ActiveInHierarchy)
            .Select(spot => OnScreen(spot.boxCollider.Bounds)).Select(rect => Rect.Around(rect.Center, rect.Size / 2f))
            .Where(rect => Canvas.HitAt(rect.Center, passingOver: lesson) is null);

    /// <summary>Where a hero's drawing is seen on the screen.</summary>
    private static Rect OnScreen(HeroModel hero) => OnScreen(hero.spriteRenderer.WorldBounds);

    private static Rect OnScreen(Rect onMap) =>
        Rect.Between(MainView.ToScreen(new Vector3(onMap.Min, 0f)), MainView.ToScreen(new Vector3(onMap.Max, 0f)));

    private static Node? FirstPortrait() => GameplayUIHeroManager.Instance.listSelectHeroButton.Values.FirstOrDefault()?.Node;

    private static HeroModel? ChosenHero() => HeroesManager.Instance.GetHero(HeroesManager.Instance.HeroIDChoosing);

    /// <summary>A tower built moves on; a menu closed without one points at the spot again, which rings it again.</summary>
    private static void AfterBuildMenu(TutorialBuildTower build, TutorialMoveHero move, TutorialMarker spotMark)
    {
        spotMark.Hide();
        if (GameData.Instance.ListActiveTower.Count > 0)
        {
            build.HandOver(move);
            return;
        }

        build.Withdraw();
        build.CheckCondition();
    }

    /// <summary>
    /// The wave button takes two clicks: the first shows what the wave brings, and the bubble then asks for the second,
    /// which calls it. A button disarmed before the call is pointed at afresh.
    /// </summary>
    private static void CallFirstWave(TutorialCallEnemy call, TutorialCoach coach, TutorialUseSpeedButton speed)
    {
        var buttons = InMapStartWaveButtonsManager.Instance.Buttons;
        Node? Shown() => buttons.FirstOrDefault(button => button.Node.ActiveInHierarchy)?.Node;
        bool Armed() => buttons.Any(button => button.Node.ActiveInHierarchy && button.buttonStatus == Gameplay.GameplayButtonController.ButtonStatus.Confirm);
        bool Called() => GameData.Instance.IsGameStart;
        var preview = Lesson.Clear(() => Find.First<IncomingWavePopupController>()?.Node);
        void AfterCall()
        {
            if (Called())
            {
                call.HandOver(speed);
            }
            else
            {
                CallFirstWave(call, coach, speed);
            }
        }

        call.Point(coach, Shown, "call_enemy", () => Armed() || Called(),
            () => call.Point(coach, Shown, "call_enemy_again", () => Called() || !Armed(), AfterCall, keepsClearOf: preview),
            keepsClearOf: preview);
    }

    /// <summary>Whatever the first battle hid comes back once its lessons are passed or skipped.</summary>
    private static void RestoreInterface()
    {
        Gameplay.UIRootController.Instance.ShowSpeedButton();
        InMapStartWaveButtonsManager.Instance.ShowListButtonHolder();
        GameplayUIHeroManager.Instance.heroMoveControllerGroup.SetActive(true);
        GameplayUIHeroManager.Instance.heroSkillControllerGroup.SetActive(true);
    }

    /// <summary>A ring on the map, hidden until its step.</summary>
    private static T AddMark<T>(Node marks, string name, Func<Node, T> make) where T : TutorialMarker
    {
        var mark = marks.AddChild(name);
        var content = mark.AddChild("Content", ring => ring.Picture(Skin.Selection, Center(120, 120), "Ring"));
        content.SetActive(false);
        return mark.Add(make(content));
    }
}
