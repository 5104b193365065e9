namespace Lanternhold.Gameplay;

/// <summary>The base of a part that shoots at one enemy. It keeps the tower's damage up to date with its buffs.</summary>
public abstract class TowerAttackSingleTargetController : TowerController
{
    private float damageFactor = 1;

    public required IReadOnlyList<BulletParameter> bulletParametersInOneTurn { get; init; }
    public EnemyModel? Target { get; private set; }

    /// <summary>A fresh draw at each reading, as is <see cref="BuffedDamageMagic"/>.</summary>
    public int BuffedDamagePhysics => Draw(TowerModel.finalDamagePhysics_min, TowerModel.finalDamagePhysics_max);

    public int BuffedDamageMagic => Draw(TowerModel.finalDamageMagic_min, TowerModel.finalDamageMagic_max);
    public int BuffedCriticalStrikeChance => (int)(damageFactor * TowerModel.finalCriticalStrikeChange);
    public int buffedInstantKillChance { get; private set; }

    public int GetNumberBulletInOneTurn() => bulletParametersInOneTurn.Count;

    public override void Initialize() => TowerModel.BuffsHolder.OnBuffValueChanged += (_, _) => UpdateBuffDamage();

    public override void OnBuildFinished() => UpdateBuffDamage();

    public void StartAttack(EnemyModel target)
    {
        Target = target;
        OnStartAttack();
    }

    /// <summary>The target is lost. A part may still finish what it has begun.</summary>
    public virtual void StopAttack()
    {
    }

    protected abstract void OnStartAttack();

    private int Draw(int min, int max) => (int)Rng.Game.Range(damageFactor * min, damageFactor * max);

    private void UpdateBuffDamage()
    {
        var buffs = TowerModel.BuffsHolder;
        var percent = buffs.GetBuffsValue(BuffKey.DamageIncrementCommon) - buffs.GetBuffsValue(BuffKey.DamageDecrementCommon);
        damageFactor = MathF.Max(1 + percent / 100, 0);
        buffedInstantKillChance =
            TowerModel.OriginalParameter.instantKillChance + (int)buffs.GetBuffsValue(BuffKey.InstantKillRateIncrementCommon);
    }
}
