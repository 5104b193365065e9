/*
 * Strikes a set number of enemies in range through DamageToEnemiesInRange, with an electric
 * effect. The unlock casts at once, and return to the pool also resets the attack animation, if
 * there is one.
 */
namespace Lanternhold.Gameplay;

/// <summary>Forked Lightning: bolts at random enemies around the tower, flyers too.</summary>
public sealed class Tower2Ultimate1Skill1() : TimedTowerUltimate(TowerId.Cannon, ultimateBranch: 1, skillID: 1)
{
    private static readonly AttackWithSpecialEffect Lightning = new(AttackFXType.Electric, duration: 0.75f);

    private int enemyAffected;
    private CommonAttackDamage commonAttackDamage = new();

    public int magicDamage { get; init; }
    public required DamageToEnemiesInRange damageToEnemiesInRange { get; init; }

    public override void OnReturnPool()
    {
        base.OnReturnPool();
        damageToEnemiesInRange.attackAnimationController?.OnReturnPool();
    }

    protected override void ReadParameter()
    {
        (enemyAffected, cooldownTime) = (Param(1), Param(2));
        // The magic part comes from the magicDamage property, while the first damage value and the
        // range come from the parameters.
        commonAttackDamage = new CommonAttackDamage(Param(0), magicDamage, isTargetAir: true, Distance(3));
    }

    protected override void OnUnlocked() => Cast();

    protected override void Cast()
    {
        if (GameTools.GetListEnemiesInRange(Node, commonAttackDamage).Count > 0)
        {
            damageToEnemiesInRange.CastDamage(enemyAffected, DamageType.Range, commonAttackDamage, Lightning);
            PlayCastSound();
        }

        // Restarts even when nobody was in range, so an enemy arriving just afterwards waits for
        // the next cast.
        StartCooldown();
    }
}
