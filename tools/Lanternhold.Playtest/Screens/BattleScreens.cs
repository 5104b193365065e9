/*
 * Scripts three sets of battle pictures, each a method that the studio runs by its screen name.
 * Each begins with Begin, which starts a battle on the given map and lets it run for 1.5 seconds.
 * The script then drives waves, spawned enemies or effects through the session and the gameplay
 * singletons, and takes its shots between waits. The waits decide what a shot catches, so changing
 * one changes the pictures after it.
 */
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>The battlefield itself: waves, call buttons, the camera, and enemies in every condition.</summary>
public sealed class BattleScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
        [new("battle-waves", Waves), new("battle-enemies", Enemies), new("battle-ailments", Ailments)];

    private static void Waves(Studio studio)
    {
        var game = Begin(studio, mapId: 2);
        studio.Shot("first-call");
        GameplayManager.Instance.SetCustomWaveForTest(4);
        game.CallWave();
        game.Wait(26);
        studio.Shot("countdown");
        game.CallWave();
        game.Wait(0.4f);
        studio.Shot("called-early");
        game.MoveTo(MainView.ToScreen(new Vector3(1, 0, 0)));
        game.Wheel(4);
        game.Wait(6);
        studio.Shot("zoomed");
    }

    private static void Enemies(Studio studio)
    {
        var game = Begin(studio, mapId: 1);
        for (var id = 0; id < EnemyId.Count; id++)
        {
            // Each id stands 0.032 further along than the one before: id 0 at 0.08, id 10 at 0.4.
            var enemy = game.SpawnEnemyAlong(id, 0.08f + 0.032f * id);
            enemy.HealthController.ChangeHealth(new CommonAttackDamage(enemy.HealthController.OriginHealth / 3, 0, 0));
        }

        // The bosses have drawn the camera and the entrance bars to themselves: both go, so that the line-up shows whole.
        Find.First<UICinematicEffectController>()!.CloseCinematic();
        game.Wait(0.6f);
        studio.Shot("walking");
        // ToList copies the list first, so a Slay that takes its enemy off the active list cannot
        // disturb the loop.
        GameData.Instance.ListActiveEnemy.ToList().ForEach(enemy => enemy.Slay());
        game.Wait(0.5f);
        studio.Shot("falling");
    }

    private static void Ailments(Studio studio)
    {
        var game = Begin(studio, mapId: 0);
        // Counts the dummies placed so far. Next reads it for the column and raises it only after
        // using it for the row, so six fill a row: the seventh, with place at 6, stands at x -3
        // and y -0.6.
        var place = 0;
        foreach (var ailment in Enum.GetValues<DamageFXType>().Except([DamageFXType.None, DamageFXType.Poison]))
        {
            Next(EnemyId.Orc).EffectController.PlayDamageFX(ailment, 5);
        }

        Next(EnemyId.Bat).EffectController.PlayDamageFX(DamageFXType.Freezing, 5);
        Next(EnemyId.Goblin).EffectController.PlayFXBurning(5);
        Next(EnemyId.Bandit).EffectController.PlayFXMiss(0.5f);
        Next(EnemyId.Orc).ProcessDamage(DamageType.Range, new CommonAttackDamage(30, 0, 0, isIgnoreArmor: true, false));
        Next(EnemyId.Wolf).OnSelected();
        InputFilterManager.Instance.ShowRefusal(new Vector2(2.9f, 0));
        CameraController.Instance.PinchZoomFov.ZoomIn(0, 2.2f);
        game.Wait(0.2f);
        studio.Shot();

        // The top row stands low enough that the marks over its heads clear the counters.
        EnemyModel Next(int id) => game.SpawnDummy(id, new Vector2(-3 + 1.1f * (place % 6), 0.5f - 1.1f * (place++ / 6)));
    }

    private static GameSession Begin(Studio studio, int mapId)
    {
        var game = studio.Game();
        game.StartBattle(mapId, BattleLevel.Normal);
        game.Wait(1.5f);
        return game;
    }
}
