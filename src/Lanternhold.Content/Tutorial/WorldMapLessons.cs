using Lanternhold.HeroCamp;
using Lanternhold.Tutorial;
using Lanternhold.Upgrade;
using Lanternhold.WorldMap;

namespace Lanternhold.Content;

/// <summary>The lessons of the world map: the first map and its team, then the camp, the upgrades and the second map.</summary>
internal static class WorldMapLessons
{
    /// <summary>The tournament's button on the world map, once the tournament has one.</summary>
    private const string TournamentButton = "Tournament";

    /// <summary>Lays the lessons over the world map and returns the one that spans the first return from battle.</summary>
    public static WorldMapTutorial Add(Node scene, WorldMap.UIRootController root, Node campButton, Node upgradesButton)
    {
        var coach = TutorialOverlay.Add<WorldMapTutorialPanel>(scene, TutorialOverlay.SkipLowLeft, StandsAside);
        var node = scene.AddChild("Lessons");
        var analytics = node.Add(new TutorialUnitAnalytics());
        var lessons = new Road(coach, root, campButton, upgradesButton);

        var umbrella = node.Add(new WorldMapTutorial()).Steps(
            () => analytics.SendEventDoneTutorial(Road.CampPhase + 10),
            () => analytics.SendEventDoneTutorial(Road.UpgradePhase + 10));
        umbrella.onPassedTutorial.Add(umbrella.TryInvokeTutorialSelectSecondMap);
        lessons.Umbrella = umbrella;

        node.Add(new TutorialRunner
        {
            coach = coach,
            umbrella = umbrella,
            lessons = lessons.Build(node),
            whenIdle = lessons.MoveOn,
            waitsWhile = () => Loading.Instance.IsLoading,
        });
        return umbrella;
    }

    private static bool StandsAside() => Loading.Instance.IsLoading;

    /// <summary>The lessons in the order in which a new player meets them, each with the place where it can show.</summary>
    private sealed class Road(TutorialCoach coach, WorldMap.UIRootController root, Node campButton, Node upgradesButton)
    {
        public const int CampPhase = 0;
        public const int UpgradePhase = 1;

        public WorldMapTutorial Umbrella { get; set; } = null!;

        private TutorialToHeroCampPanel toCamp = null!;
        private TutorialUpgradeHeroByGem levelUp = null!;
        private TutorialToUpgradePanel toUpgrades = null!;
        private TutorialInUpgradePanel buyUpgrade = null!;
        private TutorialUseHeroSkillPoint trainSkill = null!;

        // The mine's offer is a panel of its own, which the popup flag does not count; and the flag is down once any popup
        // closes, even one opened over another that stays, such as the calendar after its claim or the store under a page of its own.
        private bool NoPopup => !GameData.Instance.IsAnyPopupOpen && !root.upgradeLevelMine.PanelUpgrade.ActiveSelf && !TutorialOverlay.PopupOverLessons();

        private static bool CampOpen => HeroCampPopupController.Existing is { isOpen: true };

        private static bool UpgradesOpen => UpgradePopupController.Existing is { isOpen: true };

        private static int MapUnlocked => ReadWriteDataMap.Instance.GetMapIDUnlocked();

        private static HeroCampPopupController Camp => HeroCampPopupController.Instance;

        private MapLevel.MapLevelSelectPopupController LevelSelect => root.mapLevelSelectPopupController;

        private bool InPhase(int phase) => Umbrella is { showed: true } && Umbrella.currentStep == phase;

        public List<(TutorialUnit, Func<bool>)> Build(Node node)
        {
            toCamp = node.Add(new TutorialToHeroCampPanel());
            levelUp = node.Add(new TutorialUpgradeHeroByGem());
            toUpgrades = node.Add(new TutorialToUpgradePanel());
            buyUpgrade = node.Add(new TutorialInUpgradePanel());
            trainSkill = node.Add(new TutorialUseHeroSkillPoint());
            var firstHero = node.Add(new TutorialBringFirstHeroPrepare());
            return
            [
                (SelectMap(node.Add(new TutorialSelectMap()), 0), () => NoPopup && MapUnlocked == 0),
                (BringHero(firstHero, HeroId.Shieldbearer, "bring_first_hero"), () => root.IsLevelSelectOpen),
                (StartGame(node.Add(new TutorialMapLevelStartGame())),
                    () => root.IsLevelSelectOpen && firstHero.IsPassed && LevelSelect.HasHeroForBattle()),
                (ToPopup(toCamp, campButton, "go_hero_camp", () => CampOpen), () => InPhase(CampPhase) && NoPopup),
                (LevelUp(levelUp), () => InPhase(CampPhase) && CampOpen),
                (ToPopup(toUpgrades, upgradesButton, "go_global_upgrade", () => UpgradesOpen), () => InPhase(UpgradePhase) && NoPopup),
                (BuyUpgrade(buyUpgrade), () => InPhase(UpgradePhase) && UpgradesOpen),
                (SelectMap(node.Add(new TutorialSelectSecondMap()), 1),
                    () => NoPopup && MapUnlocked == 1 && Umbrella.IsPassed),
                (HintStartAfter(BringHero(node.Add(new TutorialBringSecondHeroPrepare()), HeroId.Stormbow, "bring_second_hero")),
                    () => root.IsLevelSelectOpen && LevelSelect.CurrentMapID > 0 && LevelSelect.HeroesAllowed > 1),
                (ToPopup(node.Add(new TutorialToHeroCampPanel2()), campButton, "go_hero_camp_again", () => CampOpen),
                    () => NoPopup && trainSkill.ShouldShowTutorial()),
                (TrainSkill(trainSkill), () => CampOpen),
                (ToTournament(node.Add(new TutorialToTournamentPanel())), () => NoPopup && Find.Named(TournamentButton) is not null),
            ];
        }

        /// <summary>Moves the world map's lesson past a phase that has nothing left to teach, and hints at the way out.</summary>
        public void MoveOn()
        {
            // Skipped lessons leave nothing to move on from, and no hint at the way out.
            if (!Umbrella.showed || Umbrella.IsPassed)
            {
                return;
            }

            if (InPhase(CampPhase))
            {
                Leave(CampOpen, Camp.Node, toCamp.ShouldShowTutorial() || levelUp.ShouldShowTutorial(), "close_camp", Umbrella.NextStep,
                    Lesson.ClearBelow(() => Camp.Node, "Stats", "SkillInformation"));
            }
            else if (InPhase(UpgradePhase))
            {
                Leave(UpgradesOpen, UpgradePopupController.Instance.Node, toUpgrades.ShouldShowTutorial() || buyUpgrade.ShouldShowTutorial(),
                    "close_upgrades", Umbrella.SetTutorialPassed, Lesson.ClearBelow(() => UpgradePopupController.Instance.Node, "Tier"));
            }
        }

        /// <summary>Once a popup has nothing left to teach, hints at its close button, its bubble clear of <paramref name="sheet"/>; once it is closed, moves on.</summary>
        private void Leave(bool isOpen, Node popup, bool isStillToTeach, string closeText, Action moveOn, Func<IEnumerable<Rect>> sheet)
        {
            // The popup's own close button, not that of a page opened over it, such as the camp's runes.
            if (isOpen && popup.Child("Window/Close") is { ActiveInHierarchy: true } close)
            {
                coach.Hint(close, closeText, sheet);
            }
            else if (!isOpen && NoPopup && !isStillToTeach)
            {
                moveOn();
            }
        }

        private T SelectMap<T>(T unit, int mapID) where T : TutorialUnit => unit.ClearsOnPass(coach).Steps(() =>
            unit.Point(coach, () => Find.Named($"Map{mapID}"), mapID == 0 ? "select_map" : "select_second_map",
                () => root.IsLevelSelectOpen, unit.SetTutorialPassed));

        /// <summary>Points at a hero to take along, the bubble clear of the stars that the map has earned.</summary>
        private T BringHero<T>(T unit, int heroID, string textId) where T : TutorialUnit => unit.ClearsOnPass(coach).Steps(() =>
            unit.Point(coach, () => Lesson.Below(LevelSelect.Node, $"Hero{heroID}"), textId,
                () => LevelSelect.HeroesInputGroupController.HeroesSelectedController.listHeroesIDSelected.Contains(heroID),
                unit.SetTutorialPassed, keepsClearOf: Lesson.ClearBelow(() => LevelSelect.Node, "Stars")));

        /// <summary>The second team is ready: the hand goes on to the start, and goes with the popup.</summary>
        private T HintStartAfter<T>(T unit) where T : TutorialUnit
        {
            unit.onPassedTutorial.Add(() =>
            {
                if (root.IsLevelSelectOpen && Lesson.ShownBelow(LevelSelect.Node, "BtnStart") is { } start)
                {
                    coach.Hint(start, "start_game");
                }
            });
            return unit;
        }

        private TutorialMapLevelStartGame StartGame(TutorialMapLevelStartGame unit) => unit.ClearsOnPass(coach).Steps(() =>
            unit.Point(coach, () => Lesson.Below(LevelSelect.Node, "BtnStart"), "start_game",
                () => Loading.Instance.IsLoading || !root.IsLevelSelectOpen, unit.SetTutorialPassed,
                keepsClearOf: Lesson.ClearBelow(() => LevelSelect.Node, "BtnStartVideo", "VideosLeft")));

        private T ToPopup<T>(T unit, Node button, string textId, Func<bool> isOpen) where T : TutorialUnit => unit.ClearsOnPass(coach).Steps(() =>
            unit.Point(coach, () => button.Child(button.Name[..^"Holder".Length]), textId, isOpen, unit.SetTutorialPassed));

        /// <summary>
        /// Points at the tournament's button until the player presses it: what it opens depends on the player's sign-in and
        /// connection, and the popups that greet a returning player may come and go over the map meanwhile.
        /// </summary>
        private TutorialToTournamentPanel ToTournament(TutorialToTournamentPanel unit) => unit.ClearsOnPass(coach).Steps(() =>
        {
            var target = Find.Named(TournamentButton)!;
            var button = target.Require<Button>();
            bool pressed = false;
            void Pressed() => pressed = true;
            button.Clicked += Pressed;
            unit.Point(coach, () => target, "go_tournament", () => pressed, () =>
            {
                button.Clicked -= Pressed;
                unit.SetTutorialPassed();
            });
        });

        private TutorialUpgradeHeroByGem LevelUp(TutorialUpgradeHeroByGem unit) => unit.ClearsOnPass(coach).Steps(
            () => unit.Point(coach, () => Lesson.Below(Camp.Node, $"CampHero{HeroId.Stormbow}"), "choose_stormbow",
                () => Camp.currentHeroID == HeroId.Stormbow, unit.NextStep),
            () =>
            {
                if (!HeroesLevelGemCalculator.IsEnoughGemToUpgrade(HeroId.Stormbow))
                {
                    unit.SetTutorialPassed();
                    return;
                }

                int level = ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroId.Stormbow);
                unit.Point(coach, () => Lesson.ShownBelow(Camp.Node, "LevelUp"), "upgrade_hero_level",
                    () => ReadWriteDataHero.Instance.GetCurrentHeroLevel(HeroId.Stormbow) > level, unit.SetTutorialPassed,
                    keepsClearOf: Lesson.ClearBelow(() => Camp.Node, "Stats", "SkillInformation"));
            });

        private TutorialInUpgradePanel BuyUpgrade(TutorialInUpgradePanel unit)
        {
            const int Tier = 0;
            var popup = () => UpgradePopupController.Instance;

            // What the chosen upgrade's card says of it and its price, and the stars to pay with.
            string[] card = ["TierTitle", "TierDescription", "TierPrice", "TierOwned", "FreeStars"];

            // The towers and the first of their upgrades, among which the player chooses, and the taught tower's whole chain.
            string[] named = [.. card, $"Chain{TutorialInUpgradePanel.TaughtTower}", "Tower",
                .. Enumerable.Range(0, TowerId.Count).Select(tower => $"Tier{tower}_{Tier}")];
            var tree = Lesson.ClearEveryBelow(() => popup().Node, named);
            return unit.ClearsOnPass(coach).Steps(
                () => unit.Point(coach, () => Lesson.Below(popup().Node, $"Tier{TutorialInUpgradePanel.TaughtTower}_{Tier}"),
                    "select_global_upgrade",
                    () => popup() is { currentTowerIDSelected: TutorialInUpgradePanel.TaughtTower, currentTierSelected: Tier },
                    unit.NextStep, keepsClearOf: tree),
                () =>
                {
                    if (popup().currentStar < ReadWriteDataGlobalUpgrade.Instance.GetStarRequireForUpgrade(TutorialInUpgradePanel.TaughtTower, Tier))
                    {
                        unit.SetTutorialPassed();
                        return;
                    }

                    // The card's picture of what is bought stays in sight too; where the card leaves no room beside the
                    // button, as in a wide window, the bubble lies on the later upgrades of the other towers rather than on it.
                    unit.Point(coach, () => Lesson.ShownBelow(popup().Node, "BuyUpgrade"), "buy_global_upgrade",
                        () => TutorialInUpgradePanel.IsBought, unit.SetTutorialPassed,
                        keepsClearOf: Lesson.ClearEveryBelow(() => popup().Node, [.. named, "Frame"]),
                        readsBeside: Lesson.ClearBelow(() => popup().Node, "Tier"));
                });
        }

        private TutorialUseHeroSkillPoint TrainSkill(TutorialUseHeroSkillPoint unit)
        {
            const int Hero = HeroId.Shieldbearer;
            var skills = () => Camp.HeroSkillGroupController;
            var information = Lesson.ClearBelow(() => skills().Node, "SkillInformation");

            // The training spends one of the points counted beside its button.
            var informationAndPoints = Lesson.ClearBelow(() => skills().Node, "SkillInformation", "SkillPoints");
            return unit.ClearsOnPass(coach).Steps(
                () => unit.Point(coach, () => Lesson.Below(Camp.Node, $"CampHero{Hero}"), "choose_shieldbearer",
                    () => Camp.currentHeroID == Hero, unit.NextStep),
                () => unit.Point(coach, () => Lesson.Below(skills().Node, $"Skill{TutorialUseHeroSkillPoint.TaughtSkill}"), "select_skill",
                    () => skills().skillID == TutorialUseHeroSkillPoint.TaughtSkill && Camp.currentHeroID == Hero, unit.NextStep,
                    keepsClearOf: information),
                () => unit.Point(coach, () => Lesson.ShownBelow(skills().Node, "Train"), "train_skill",
                    () => ReadWriteDataHero.Instance.GetSkillPoint(Hero, TutorialUseHeroSkillPoint.TaughtSkill) > 1
                        || ReadWriteDataHero.Instance.GetCurrentSkillPoint(Hero) == 0,
                    unit.SetTutorialPassed, keepsClearOf: informationAndPoints));
        }
    }
}
