/*
 * Rolls for an extra arrow when TryToCastFreezingArrow is called and fires it from the gun barrel
 * at the tower's first target. The unlock registers the arrow template and fires once without a
 * roll; with no target, Cast does nothing.
 */
namespace Lanternhold.Gameplay;

/// <summary>Frost Arrow: a shot may be joined by an arrow that chills its target.</summary>
public sealed class Tower0Ultimate0Skill1() : TowerUltimateCommon(TowerId.Archer, ultimateBranch: 0, skillID: 1)
{
    private int chanceToCastSkill;
    private int damage;
    private EffectAttack effectAttack;

    public required Template Arrow { get; init; }

    public void TryToCastFreezingArrow()
    {
        if (Triggers(chanceToCastSkill))
        {
            Cast();
        }
    }

    protected override void ReadParameter()
    {
        (chanceToCastSkill, damage) = (Param(0), Param(1));
        // The skill makes its own roll before the cast, so the slow itself carries a chance of
        // 100.
        effectAttack = new EffectAttack(BuffKey.Slow, debuffChance: 100, Param(2), Param(3), DamageFXType.Freezing);
    }

    protected override void OnUnlocked()
    {
        SpawnBullet.Instance.InitExtendBullet(Arrow);
        Cast();
    }

    private void Cast()
    {
        if (FirstTarget is { } target)
        {
            Log.Info("Cast skill freezing arrow!");
            var arrow = SpawnBullet.Instance.GetBulletByName(Arrow.Name);
            arrow.Node.Position = towerModel.gunBarrel.Position;
            arrow.InitFromTower(towerModel, new CommonAttackDamage(damage, 0, 0), effectAttack, target);
            PlayCastSound();
        }
    }
}
