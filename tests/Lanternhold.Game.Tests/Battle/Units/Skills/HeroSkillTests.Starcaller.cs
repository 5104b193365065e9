namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Starcaller =>
    [
        // The star crushes the walker at the point and spares the bat above it.
        new(HeroId.Starcaller, 0, Provoke: at =>
        {
            at.Dummy(at.Target);
            at.Dummy(at.Target, EnemyId.Bat);
            at.Cast();
        }, HasEffect: at => at.Harm() >= 330 * 0.8f && at.Harm(1) == 0) { Seconds = 3 },

        // After his first cooldown the orb comes out, and he casts faster and harder.
        new(HeroId.Starcaller, 1, Provoke: at => at.DummyNearHero(1.2f), HasEffect: at =>
            at.Hero.BuffsHolder.GetBuffsValue(BuffKey.IncreaseAttackSpeed) == 40
            && at.Hero.HeroAttackController.atkMagicMin == at.Hero.OriginalParameter.attack_magic_min + 18),

        // The frost under his target slows and burns it.
        new(HeroId.Starcaller, 2, Provoke: at => at.DummyNearHero(1.2f), HasEffect: at =>
            at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Slow) == 50 && at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Burning) == 24),

        // The sun strikes a healthier flyer far from the enemy that he is fighting.
        new(HeroId.Starcaller, 3, Provoke: at =>
        {
            at.DummyNearHero(1.2f);
            at.Dummy(at.Target + new Vector3(0, 0.5f, 0), EnemyId.Bat).HealthController.CurrentHealth = 200_000;
        }, HasEffect: at => at.Foes[1].HealthController.CurrentHealth <= 200_000 - 200 * 0.8f),
    ];
}
