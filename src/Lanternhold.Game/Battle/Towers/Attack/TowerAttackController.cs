namespace Lanternhold.Gameplay;

/// <summary>A tower's reload: whenever it is done and there are targets, they are dealt out to the attack parts.</summary>
public sealed class TowerAttackController : TowerController
{
    private const float ShortestReload = 0.1f;
    private const float LongestReload = 999f;

    private float reloadTimeTracking;

    /// <summary>Heard at every attack, before the parts start.</summary>
    public OrderedEventDispatcher StartAttack { get; } = [];

    public required IReadOnlyList<TowerAttackSingleTargetController> singleTargetAttackControllers { get; init; }

    /// <summary>Every part shoots at each target.</summary>
    public bool singleTargetBehavior { get; init; }

    /// <summary>Each part takes a target of its own, unless there is only one.</summary>
    public bool multiTargetBehavior { get; init; }

    /// <summary>Seconds between attacks, after buffs.</summary>
    public float currentReloadTime { get; private set; }

    private float originReloadTime => TowerModel.OriginalParameter.reload / 1000f;
    private IReadOnlyList<EnemyModel> Targets => TowerModel.towerFindEnemyController!.Targets;

    public override void Initialize()
    {
        TowerModel.towerFindEnemyController!.OnTargetRemoved += RemoveTarget;
        TowerModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;
    }

    public override void OnAppear() => currentReloadTime = reloadTimeTracking = originReloadTime;

    public override void OnReturnPool() => StopAttack();

    public bool ShouldAttack() => Targets.Count > 0;

    public bool IsReloadDone() => reloadTimeTracking == 0;

    public void Attack()
    {
        StartAttack.Dispatch();
        var pairs = Math.Min(Targets.Count, singleTargetAttackControllers.Count);
        for (var i = 0; singleTargetBehavior && i < pairs; i++)
        {
            StartAllParts(Targets[i]);
        }

        if (multiTargetBehavior && Targets.Count == 1)
        {
            StartAllParts(Targets[0]);
            return;
        }

        for (var i = 0; multiTargetBehavior && i < pairs; i++)
        {
            singleTargetAttackControllers[i].StartAttack(Targets[i]);
        }
    }

    public void RemoveTarget(EnemyModel enemy)
    {
        foreach (var part in singleTargetAttackControllers)
        {
            if (part.Target == enemy)
            {
                part.StopAttack();
            }
        }
    }

    public void StopAttack()
    {
        foreach (var part in singleTargetAttackControllers)
        {
            part.StopAttack();
        }
    }

    protected override void OnUpdate()
    {
        if (GameData.Instance.IsGameOver)
        {
            return;
        }

        if (IsReloadDone() && ShouldAttack())
        {
            Attack();
            reloadTimeTracking = currentReloadTime;
        }

        reloadTimeTracking = Maths.MoveTowards(reloadTimeTracking, 0, Time.Delta);
    }

    private void StartAllParts(EnemyModel target)
    {
        foreach (var part in singleTargetAttackControllers)
        {
            part.StartAttack(target);
        }
    }

    private void OnBuffValueChanged(string buffKey, bool added)
    {
        if (buffKey == BuffKey.IncreaseAttackSpeedByPercentage)
        {
            // The buff is the new speed, not an addition to it: 200 halves the reload.
            var speed = TowerModel.BuffsHolder.GetBuffsValue(buffKey) / 100;
            currentReloadTime = Math.Clamp(speed > 0 ? originReloadTime / speed : originReloadTime, ShortestReload, LongestReload);
        }
    }
}
