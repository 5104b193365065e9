/*
 * Stuns up to a set number of enemies through DamageToEnemiesInRange, if the roll succeeds and
 * someone is in range. The unlock makes the first attempt at once.
 */
namespace Lanternhold.Gameplay;

/// <summary>Thunderclap: stuns some of the ground enemies around the tower.</summary>
public sealed class Tower2Ultimate1Skill0() : TimedTowerUltimate(TowerId.Cannon, ultimateBranch: 1, skillID: 0)
{
    private int chanceToCast;
    private int enemyAffected;
    private CommonAttackDamage commonAttackDamage = new();
    private EffectAttack effectAttack;

    public required DamageToEnemiesInRange damageToEnemiesInRange { get; init; }

    protected override void ReadParameter()
    {
        (chanceToCast, enemyAffected, cooldownTime) = (Param(0), Param(1), Param(4));
        effectAttack = new EffectAttack(BuffKey.Stun, debuffChance: 100, debuffEffectValue: 100, Param(2), DamageFXType.Thunder);
        // Deals no damage of its own: it only carries the radius for the search and the cast.
        commonAttackDamage = new CommonAttackDamage(0, 0, Distance(3));
    }

    protected override void OnUnlocked() => Cast();

    protected override void Cast()
    {
        if (Triggers(chanceToCast) && GameTools.GetListEnemiesInRange(Node, commonAttackDamage).Count > 0)
        {
            damageToEnemiesInRange.CastDamage(enemyAffected, DamageType.Range, commonAttackDamage, effectAttack);
            PlayCastSound();
        }

        // Stands outside the condition, so a failed roll or an empty circle also costs a full
        // cooldown.
        StartCooldown();
    }
}
