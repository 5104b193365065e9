/*
 * Stages enemy skills, boss entrances, cards and fishers, and shoots each at chosen moments. Most
 * scripts start with Begin, which runs a battle with one hero for 1.5 seconds; NewTowers and
 * Fishers start several battles in one session instead. Entrance is shared by the bosses and
 * returns its session, so that RimeQueen can carry on the same fight. Where an event has no fixed
 * time, the scripts wait for a condition, and elsewhere for a set pause.
 */
using Lanternhold.Content;
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>The enemies' skills, the bosses' entrances, and the cards and previews that present them.</summary>
public sealed class FoeScreens : IScreenSet
{
    /// <summary>
    /// The hero id that Begin hands to StartBattle.
    /// </summary>
    private const int Knight = 2;

    public IEnumerable<ScreenScript> Screens =>
    [
        new("foe-casts", Casts),
        new("foe-throws", Throws),
        new("foe-boar-king", studio => Entrance(studio, mapId: 5, 1.2f, 2.2f, 6.2f)),
        new("foe-sand-tyrant", studio => Entrance(studio, mapId: 11, 0.9f, 2.5f)),
        new("foe-rime-queen", RimeQueen),
        new("foe-cards", Cards),
        new("foe-new-towers", NewTowers),
        new("foe-fisher", Fishers),
    ];

    private static void Casts(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        game.PlaceTower(TowerId.Archer, 1, spot: 1);
        game.PlaceTower(TowerId.Mage, 1, spot: 4);
        game.Wait(1.5f);
        game.SpawnEnemyNear(EnemyId.TombPriest, new Vector2(0.6f, -1.4f));
        game.SpawnEnemyNear(EnemyId.HedgeWitch, new Vector2(-3.4f, 1.4f));
        Wound(game.SpawnEnemyNear(EnemyId.Orc, new Vector2(-2.7f, 1.3f)));
        Wound(game.SpawnEnemyNear(EnemyId.Troll, new Vector2(3, 0)));
        game.SpawnEnemyNear(EnemyId.Yeti, new Vector2(-2, -0.8f)).ProcessEffect(BuffKey.Slow, 50, 5, DamageFXType.Slow);
        var boulderkin = game.SpawnEnemyNear(EnemyId.Boulderkin, new Vector2(-0.6f, -1.7f));
        // Lets the new enemies run for two steps before the boulderkin is hit.
        game.Step(2);
        boulderkin.ProcessDamage(DamageType.Range, new CommonAttackDamage(CharacterType.Tower, TowerId.Archer, 50, 0, 0, 0, 0));
        // Slain as soon as it is spawned, so that the shots show what its death brings.
        game.SpawnEnemyNear(EnemyId.Shellback, new Vector2(-2, 0.4f)).Slay();
        CameraController.Instance.PinchZoomFov.ZoomIn(0, 2.2f);
        // One clock serves all the enemies above: the shots fall 0.25 and 0.65 seconds after the
        // zoom, so a longer wait for one skill shifts the rest.
        game.Wait(0.25f);
        studio.Shot("begun");
        game.Wait(0.4f);
        studio.Shot("done");

        static void Wound(EnemyModel enemy) => enemy.HealthController.CurrentHealth /= 3;
    }

    private static void Throws(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        game.PlaceTower(TowerId.Barracks, 1, spot: 1);
        game.Wait(5);
        // The throwers are placed from where the squad really stands. First throws if the barracks
        // has no ally out yet, which is why the wait before it is long.
        var squad = GameData.Instance.ListActiveAlly.OfType<AllyModel>().First().Node.Position.XY();
        game.SpawnDummy(EnemyId.FenBomber, squad + new Vector2(1.6f, -0.4f));
        game.SpawnDummy(EnemyId.SpearStalker, squad + new Vector2(-0.6f, 1.6f));
        CameraController.Instance.PinchZoomFov.ZoomIn(0, 2.2f);
        game.Wait(0.48f);
        studio.Shot("thrown");
        game.Wait(0.72f);
        studio.Shot("landed");
    }

    /// <summary>
    /// The pauses add up: 1.2, 2.2 and 6.2 give shots at 1.2, 3.4 and 9.6 seconds after MeetBoss,
    /// named entrance-0 to entrance-2.
    /// </summary>
    private static GameSession Entrance(Studio studio, int mapId, params float[] pauses)
    {
        var game = Begin(studio, mapId);
        // One short of the total, so that the button clicked below calls the last wave.
        GameData.Instance.CurrentWave = GameData.Instance.TotalWave - 1;
        game.Wait(2);
        // Some buttons may be inactive, so the first active one is taken; First throws if there is
        // none after the wait.
        game.Click(InMapStartWaveButtonsManager.Instance.Buttons.First(button => button.Node.ActiveSelf).Node);
        game.Wait(0.2f);
        studio.Shot("waiting");
        game.MeetBoss();
        foreach (var (step, pause) in pauses.Index())
        {
            game.Wait(pause);
            studio.Shot($"entrance-{step}");
        }

        return game;
    }

    private static void RimeQueen(Studio studio)
    {
        var game = Entrance(studio, mapId: 17, 1.2f, 1.5f);
        var queen = Find.First<LogicEnemyBossW3>()!;
        // Enough health to keep the battle from being lost during the long waits below.
        GameData.Instance.CurrentHealth = 999;
        game.PlaceTower(TowerId.Barracks, 2, spot: 3);
        game.Until(() => queen.Altitude > 1.6f);
        studio.Shot("flight");
        foreach (var effect in new[] { "FrostSummon", "Enthral" })
        {
            // Waits for the effect's spawned copy to appear, with a long timeout as the queen
            // casts in her own time.
            game.Until(() => Find.Named($"{effect}(Clone)") != null, timeout: 300);
            game.Wait(0.25f);
            studio.Shot(effect.ToLowerInvariant());
        }
    }

    private static void Cards(Studio studio)
    {
        var game = Begin(studio, mapId: 1);
        game.SpawnDummy(EnemyId.Orc, Vector2.Zero);
        game.SpawnDummy(EnemyId.Bat, Vector2.One);
        GameData.Instance.CurrentHealth = 5;
        game.Wait(1.2f);
        studio.Shot("buttons");
        foreach (var kind in new[] { "Enemy", "Tip" })
        {
            game.Click($"ButtonNew{kind}(Clone)");
            game.Step(60);
            studio.Shot(kind.ToLowerInvariant());
            // Puts the card away, so that the next button can be reached.
            game.Escape();
            game.Wait(0.3f);
        }
    }

    private static void NewTowers(Studio studio)
    {
        var game = studio.Game();
        // Set before the battles start, so that both of them show the card.
        game.ShowsNewTowerCard = true;
        foreach (var (mapId, name) in new[] { (1, "levels"), (8, "branch") })
        {
            game.StartBattle(mapId);
            game.Wait(2.5f);
            studio.Shot(name);
        }
    }

    private static void Fishers(Studio studio)
    {
        var game = studio.Game();
        // Looks through map ids 0 to 28, shoots only those with fishers and names each shot by its
        // map id.
        foreach (var mapId in Enumerable.Range(0, 29).Where(id => MapFiles.Campaign(id)!.Fishers.Count > 0))
        {
            game.StartBattle(mapId);
            LandAFish(game);
            studio.Shot($"{mapId}");
        }
    }

    private static void LandAFish(GameSession game)
    {
        var fisher = Find.First<FisherController>()!;
        CameraController.Instance.PinchZoomFov.MoveAndZoomToPosition(fisher.Node.Position, 0, 2.2f);
        game.Wait(3);
        // Sets off the catch directly instead of waiting for one, so that the shot 1.1 seconds
        // later finds the same moment on every map.
        fisher.animator.SetTrigger(FisherController.CatchTrigger);
        game.Wait(1.1f);
    }

    private static GameSession Begin(Studio studio, int mapId)
    {
        var game = studio.Game();
        game.StartBattle(mapId, BattleLevel.Normal, Knight);
        game.Wait(1.5f);
        return game;
    }
}
