/*
 * Counts the hero's hits and deals an extra blow to his live target each time the count reaches
 * the row's number.
 */
namespace Lanternhold.Gameplay;

/// <summary>Every few blows the Shieldbearer strikes twice.</summary>
public sealed class Hero2Skill2() : HeroSkill<Hero2Skill2Param>(HeroId.Shieldbearer, 2)
{
    private const float EffectTime = 2;

    private int currentAttackCount;

    protected override void OnUnlocked() => heroModel.OnHitEnemyEvent += CountHit;

    private void CountHit()
    {
        currentAttackCount++;
        // With a count_crit of 3, the first two hits only count; the third brings the extra blow
        // and sets the count back to 0.
        if (currentAttackCount == Row.count_crit)
        {
            DamageCritEnemy();
            currentAttackCount = 0;
        }
    }

    private void DamageCritEnemy()
    {
        // Without a live target there is no extra blow, yet the count still starts over.
        if (heroModel.LiveTarget is { } target)
        {
            heroModel.HeroAttackController.DamageToEnemy(target);
            target.EffectController.PlayDamageFX(DamageFXType.Critical, EffectTime);
        }
    }
}
