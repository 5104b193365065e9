namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Shieldbearer =>
    [
        // A knight of 135% of his 280 health holds the point.
        new(HeroId.Shieldbearer, 0, Provoke: at => at.Cast(), HasEffect: at =>
            at.Allies is [{ Health: 378 } knight] && Vector3.Distance(knight.Node.Position, at.Target) < 0.02f),

        // Hit after his first cooldown, he has 40 points of armour more.
        new(HeroId.Shieldbearer, 1, Provoke: HitAfterAWhile, HasEffect: at => at.Hero.HeroHealthController.CurrentPhysicsArmor > 0.59f),

        // Nine blows of 10 fall in this time, and three more with the skill.
        new(HeroId.Shieldbearer, 2, Provoke: SparWithFixedDamage, HasEffect: at => at.Harm() >= 120) { Seconds = 9.5f },

        // The stomp reaches an enemy that he is not fighting.
        new(HeroId.Shieldbearer, 3, Provoke: StandBetweenTwo, HasEffect: at =>
            at.Harm(1) >= 115 && at.Foes[1].BuffsHolder.GetBuffsValue(BuffKey.Slow) == 100),
    ];

    private static void HitAfterAWhile(SkillField at)
    {
        at.Game.Wait(15);
        at.Hero.ChangeHealth(10, 0, 0);
    }

    private static void SparWithFixedDamage(SkillField at)
    {
        var attack = at.Hero.HeroAttackController;
        (attack.atkPhysicsMin, attack.atkPhysicsMax, attack.CurrentCriticalStrikeChance) = (10, 10, 0);
        at.DummyNearHero(0.4f);
    }

    private static void StandBetweenTwo(SkillField at)
    {
        at.DummyNearHero(0.4f);
        at.DummyNearHero(-0.9f);
    }
}
