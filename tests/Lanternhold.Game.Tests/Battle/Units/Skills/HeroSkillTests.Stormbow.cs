namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Stormbow =>
    [
        // Five bolts of 48 come down round the point, and every one of them reaches its middle.
        new(HeroId.Stormbow, 0, Provoke: at =>
        {
            at.Dummy(at.Target);
            at.Cast();
        }, HasEffect: at => at.Harm() >= 5 * 48 * 0.9f) { Seconds = 5 },

        // Back from a fall with a rune of 6 points, her chance of a critical strike is 16%; once she shoots it is 24 points more,
        // the rune's share counted once.
        new(HeroId.Stormbow, 1, Provoke: ReturnWithRune, HasEffect: at =>
            at.Hero.HeroAttackController is { OriginCriticalStrikeChance: 16, CurrentCriticalStrikeChance: 40 }),

        // Her first shot brings on the haste.
        new(HeroId.Stormbow, 2, Provoke: at => at.DummyNearHero(1.5f), HasEffect: at =>
            at.Hero.BuffsHolder.GetBuffsValue(BuffKey.IncreaseAttackSpeed) == 40),

        // Sooner or later a shot forks, and slows enemies besides her target.
        new(HeroId.Stormbow, 3, Provoke: ThreeInRange, HasEffect: at =>
            at.Foes.Count(foe => foe.BuffsHolder.GetBuffsValue(BuffKey.Slow) == 60) >= 2),
    ];

    private static void ReturnWithRune(SkillField at)
    {
        HeroParameter.Instance.SetHeroRuneParameter(new HeroRune { id = HeroId.Stormbow, critical_rate = 6 });
        at.Hero.Slay();
        at.DummyNearHero(1.5f);
    }

    private static void ThreeInRange(SkillField at)
    {
        at.DummyNearHero(1.2f);
        at.DummyNearHero(1.5f, 0.3f);
        at.DummyNearHero(-1.4f);
    }
}
