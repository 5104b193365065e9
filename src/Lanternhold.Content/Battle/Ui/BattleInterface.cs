/*
 * Builds the battle's HUD, tower menus, card row and popups under one scene node and hands the
 * pieces to a UIRootController. Add makes the canvases and the two HUD layers first, fills those
 * layers, and assembles the root last, since the root takes references to pieces made before it.
 * Popups that go through Lazy are passed as a template and a parent, so their Build methods do not
 * run here. Cinematic receives both HUD layers because it is what moves them out.
 */
using Lanternhold.Gameplay.EndGame;
using Lanternhold.IncomingWave;

namespace Lanternhold.Content;

/// <summary>Everything that lies over the battlefield, and the root that the rules reach it through.</summary>
internal static class BattleInterface
{
    public static void Add(Node scene)
    {
        // What stands on the HUD goes in one of two layers, which leave over the top and the bottom edge when the battle ends.
        var hud = scene.Canvas("Hud");
        // Both layers fill the canvas, so Cinematic can shift each as a whole through its anchored
        // position, with zero as the place of rest.
        var top = hud.Box("Top", Fill());
        var bottom = hud.Box("Bottom", Fill());
        // One order above the HUD, so an open menu lies over it; the card row and the cinematic
        // bars, at Hud - 2, lie beneath.
        var menus = scene.Canvas("Tower Menus", CanvasOrder.Hud + 1);
        var popups = scene.Canvas("Popups", CanvasOrder.Popups);

        var counters = BattleHud.AddCounters(top);
        var tools = top.Row("Tools", TopRight(300, 64, 14, 10), spacing: 6, alignment: 1);
        var gifts = VideoOffers.AddGiftButton(tools);
        var speed = BattleHud.AddSpeedButton(tools);
        tools.RoundButton("Pause", Tone.Wood, Icons.Pause, BattleHud.ToolSize).Runs(new PauseButtonController());
        BattleDebugButtons.Add(top);
        HeroButtons.Add(bottom);
        PowerUpBar.Add(bottom);
        var gold = BattleHud.AddGold(counters);
        // The purse needs the widget of the gold counter's child named "Icon", so the gold is
        // built first and that name must stay as it is.
        FieldObjects.AddPurse(scene, gold.Node.Child("Icon")!.Widget());

        CardButtons.Add(scene);

        // The initializer runs from top to bottom before the root is attached, so the lives and
        // wave counters join the counters after the gold, and the root has its references when it
        // is added.
        scene.AddChild("UI Root").Add(new UIRootController
        {
            playerHealthController = BattleHud.AddLives(counters),
            moneyController = gold,
            WaveMessages = BattleHud.WaveCounters(counters),
            buttonSpeed = speed,
            enemyInformationPopup = UnitCards.AddEnemy(bottom),
            allyInformationPopup = UnitCards.AddAlly(bottom),
            petInformationPopup = UnitCards.AddPet(bottom),
            uICinematicEffectController = Cinematic.Add(scene, top, bottom),
            BuyTowerPopupController = BuyMenu.Add(menus),
            UpgradeTowerPopupController = UpgradeMenu.Add(menus),
            NewTowerInformationUIManager = popups.Add(new NewTowerInformationUIManager { panelParent = popups, delayTimeToCheck = 1.5f }),
            WavePreview = menus.Lazy<IncomingWavePopupController>("WavePreview", WavePreview.Build),
            EnemyCard = popups.Lazy<NewEnemyInformationPopup>("EnemyCard", CardPopups.BuildEnemy),
            TipCard = popups.Lazy<GameplayTipInformationPopup>("TipCard", CardPopups.BuildTip),
            freeResourcesButton = gifts,
            FreeResourcesPopup = popups.Lazy<FreeResourcesPopupController>("FreeGifts", VideoOffers.BuildGifts),
            RevivePopup = popups.Lazy<EndGameVideoController>("Revive", VideoOffers.BuildRevive),
            SettingPopup = popups.Lazy<SettingPopupController>("Settings", PausePopup.Build),
            EndGamePopup = popups.Lazy<EndGamePopupController>("EndGame", ResultPopup.Build),
            DailyTrialResultPopup = popups.Lazy<DailyTrial.DailyTrialResultPopupController>("DailyTrialResult", TrialResultPopup.Build),
            TournamentResultPopup = popups.Lazy<Tournament.TournamentResultPopupController>("TournamentResult", TourRewardPopup.Result),
            waveRankBarController = TrialResultPopup.AddRankBar(top),
        });
    }

    /// <summary>A popup that is built, closed, when the rules first ask for it.</summary>
    private static LazyView<T> Lazy<T>(this Node parent, string name, Action<Node> build) where T : Component =>
        new(new Template(name, root => build(root.Hidden())), parent);
}
