/*
 * Fills free target places and drops lost targets at each update. OnUpdate calls FindNewTargets
 * while places are free, then tests each held enemy with CanBeHeld and sends failures through
 * RemoveTarget, whose event lets TowerAttackController stop the parts aiming at them. Buff changes
 * feed the same state: they recompute the range and, when the tower falls silent, empty the list.
 */
namespace Lanternhold.Gameplay;

/// <summary>Keeps a tower's targets: the oldest enemies in range, each held until it leaves, dies or hides.</summary>
public sealed class TowerFindEnemyController : TowerController
{
    private readonly List<EnemyModel> targets = [];
    private readonly List<EnemyModel> candidates = [];

    public event Action<EnemyModel>? OnTargetRemoved;

    public int DesiredTargetsNumber { get; init; } = 1;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<EnemyModel> Targets => targets;

    public EnemyModel? FirstTarget => targets.Count > 0 ? targets[0] : null;

    /// <summary>The table's range, in world units.</summary>
    public float AttackRangeMax => TowerModel.OriginalParameter.attackRangeMax / GameData.PIXEL_PER_UNIT;

    public float BuffedAttackRangeMax { get; private set; }

    public override void Initialize()
    {
        BuffedAttackRangeMax = AttackRangeMax;
        TowerModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;
    }

    /// <summary>
    /// StartBuild resets the buffs just before this call, so the range is worked out anew for each
    /// use of a pooled tower.
    /// </summary>
    public override void OnBuildFinished() => UpdateRange();

    public override void OnAppear() => TowerModel.IsSilent = false;

    public override void OnReturnPool()
    {
        TowerModel.IsSilent = false;
        // Cleared without raising OnTargetRemoved; TowerAttackController stops its parts in its
        // own OnReturnPool.
        targets.Clear();
    }

    public void RemoveTarget(EnemyModel enemy)
    {
        // The event goes first, so listeners still find the enemy in Targets.
        OnTargetRemoved?.Invoke(enemy);
        targets.Remove(enemy);
    }

    protected override void OnUpdate()
    {
        if (!TowerModel.IsSilent && targets.Count < DesiredTargetsNumber && TowerModel.OriginalParameter.isRoundAttack)
        {
            FindNewTargets();
        }

        // Walked from the end because RemoveTarget shortens the list; going forward would skip the
        // enemy after each one removed.
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (!CanBeHeld(targets[i]))
            {
                RemoveTarget(targets[i]);
            }
        }
    }

    /// <summary>The oldest that can be held, up to the number wanted.</summary>
    private void FindNewTargets()
    {
        var reachesAir = TowerModel.OriginalParameter.isAirAttack;
        var grid = GameData.Instance.EnemyGrid;
        candidates.Clear();
        foreach (var enemy in grid.Near(TowerModel.Node.Position.XY(), BuffedAttackRangeMax))
        {
            if ((reachesAir || !enemy.IsAir) && !enemy.IsUnderground && CanBeHeld(enemy) && !targets.Contains(enemy))
            {
                candidates.Add(enemy);
            }
        }

        // Only the newcomers are sorted, and they are added behind the targets already held.
        grid.SortOldestFirst(candidates);
        foreach (var enemy in candidates)
        {
            targets.Add(enemy);
            // The equality relies on OnUpdate calling this only with a place free; starting from a
            // full list, it would never match and every candidate would be added.
            if (targets.Count == DesiredTargetsNumber)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Used both to take and to keep a target, whereas the air and underground tests apply only at
    /// taking. Squares are compared to spare a root: a range of 3 admits a squared distance up to
    /// and including 9.
    /// </summary>
    private bool CanBeHeld(EnemyModel enemy) =>
        enemy is { IsAlive: true, IsInTunnel: false, Node.ActiveSelf: true }
        && GameData.SqrDistance(TowerModel.Node, enemy.Node) <= BuffedAttackRangeMax * BuffedAttackRangeMax;

    private void OnBuffValueChanged(string buffKey, bool added)
    {
        TowerModel.IsSilent = TowerModel.BuffsHolder.GetBuffsValue(BuffKey.Silent) > 0;
        // Removing one by one raises OnTargetRemoved for each target; the loop ends when
        // FirstTarget is null.
        while (TowerModel.IsSilent && FirstTarget is { } target)
        {
            RemoveTarget(target);
        }

        UpdateRange();
    }

    private void UpdateRange()
    {
        // A buff sum of 25 turns a range of 4 into 5. A sum of -100 makes the factor 0, and the
        // table's range is used instead.
        var factor = 1 + TowerModel.BuffsHolder.GetBuffsValue(BuffKey.AttackRangeIncrementCommon) / 100;
        BuffedAttackRangeMax = factor == 0 ? AttackRangeMax : AttackRangeMax * factor;
    }
}
