using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>Quick ways to set a scene in a battle that <see cref="GameSession.StartBattle"/> has begun.</summary>
public static class BattleShortcuts
{
    /// <summary>Puts an enemy of any kind on the lane nearest to a point, from where it walks on.</summary>
    public static EnemyModel SpawnEnemyNear(this GameSession game, int enemyId, Vector2 point) =>
        Spawn(game, enemyId, LineManager.Current.NearestAnchor(point.ToVector3()));

    /// <summary>Puts an enemy on the middle lane of a gate, a share of the way to the exit.</summary>
    public static EnemyModel SpawnEnemyAlong(this GameSession game, int enemyId, float share, int gate = 0)
    {
        var anchor = new MonsterPathAnchor(LineManager.GetLineIndex(gate, 0), 0, 0);
        anchor.Move(share * anchor.lineData.Length);
        return Spawn(game, enemyId, anchor);
    }

    /// <summary>Puts an enemy exactly at a point, where it stays: a target that strikes nobody.</summary>
    public static EnemyModel SpawnDummy(this GameSession game, int enemyId, Vector2 point)
    {
        var enemy = game.SpawnEnemyNear(enemyId, point);
        enemy.EnterSpecialState(float.MaxValue, EnemyAnimationController.animIdle);
        enemy.EnemyAnimationController.ToIdleState();
        enemy.Teleport(point.ToVector3());
        return enemy;
    }

    /// <summary>Stands a tower of any kind and level on a spot, free of charge and whatever the map allows.</summary>
    public static TowerModel PlaceTower(this GameSession game, int towerId, int level, int spot = 0)
    {
        game.App.MakeCurrent();
        return SpawnTower.Instance.Build(towerId, level, spot);
    }

    /// <summary>Calls the next wave as a player does, with two clicks on one of its buttons.</summary>
    public static void CallWave(this GameSession game)
    {
        var buttons = InMapStartWaveButtonsManager.Instance.Buttons;
        game.Until(() => buttons.Any(button => game.CanClick(button.Node)), timeout: 120);
        var shown = buttons.First(button => game.CanClick(button.Node)).Node;
        game.Click(shown);
        game.Click(shown);
    }

    /// <summary>Plays the last wave, slaying each enemy as it appears, until its boss comes on.</summary>
    public static EnemyModel MeetBoss(this GameSession game)
    {
        var battle = GameData.Instance;
        battle.CurrentWave = battle.TotalWave - 1;
        GameplayManager.Instance.StartWave();
        game.Until(SlayCommonEnemies, timeout: 300);
        return battle.ListActiveEnemy[0];

        bool SlayCommonEnemies()
        {
            battle.ListActiveEnemy.FindAll(enemy => !enemy.OriginalParameter.isBoss).ForEach(Slay);
            return !battle.IsNoEnemyLeft();
        }
    }

    /// <summary>A blow that nothing survives, by way of the real damage steps.</summary>
    public static void Slay(this EnemyModel enemy) => enemy.ProcessDamage(DamageType.Range, new CommonAttackDamage(999_999, 999_999, 0));

    /// <summary>Plays every remaining wave, slaying each enemy as it appears, until the battle is over.</summary>
    public static void WinBattle(this GameSession game)
    {
        var battle = GameData.Instance;
        game.Until(SlayAndCall, timeout: 1200);

        bool SlayAndCall()
        {
            if (UIRootController.Instance.NewTowerInformationUIManager.NewTowerInforPanel is { isOpen: true } card)
            {
                card.CloseWithScaleAnimation();
            }

            battle.ListActiveEnemy.ToList().ForEach(Slay);
            if (!SpawnEnemy.Instance.HasPendingSpawns && battle.CurrentWave < battle.TotalWave)
            {
                GameplayManager.Instance.StartWave();
            }

            return battle.IsGameOver;
        }
    }

    private static EnemyModel Spawn(GameSession game, int enemyId, MonsterPathAnchor anchor)
    {
        game.App.MakeCurrent();
        var (gate, line) = Math.DivRem(anchor.curLineIndex, LineManager.GetLineIndex(gate: 1, line: 0));
        var enemy = SpawnEnemy.Instance.Get(enemyId)!;
        enemy.SetPath(anchor);
        enemy.SetDataStartRun(enemyId, (int)MiddleDelivery.Instance.BattleLevel, gate, line);
        enemy.GetFSMController();
        return enemy;
    }
}
