namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Staffmaster =>
    [
        // Two images of 85% of his 230 health: one to the left of the point, the other to its right.
        new(HeroId.Staffmaster, 0, Provoke: at => at.Cast(), HasEffect: at =>
            at.Allies is [{ Health: 195 } left, { Health: 195 } right]
            && Vector3.Distance(left.Node.Position, at.Target - new Vector3(0.3f, 0, 0)) < 0.02f
            && Vector3.Distance(right.Node.Position, at.Target + new Vector3(0.3f, 0, 0)) < 0.02f),

        // The whirl reaches an enemy that he is not fighting.
        new(HeroId.Staffmaster, 1, Provoke: StandBetweenTwo, HasEffect: at => at.Harm(1) >= 60),

        // From his first step he has 26 points more of both armours than his 5.
        new(HeroId.Staffmaster, 2, Provoke: _ => { }, HasEffect: at =>
            at.Hero.HeroHealthController is { CurrentPhysicsArmor: > 0.3f, CurrentMagicArmor: > 0.3f }) { Seconds = 0.1f },

        // Six enemies close by would give 42 points, held to 35.
        new(HeroId.Staffmaster, 3, Provoke: Crowd, HasEffect: at =>
            at.Hero.HeroHealthController is { CurrentPhysicsArmor: > 0.39f and < 0.41f, CurrentMagicArmor: > 0.39f and < 0.41f }),
    ];

    private static void Crowd(SkillField at)
    {
        for (var i = 0; i < 6; i++)
        {
            at.DummyNearHero(MathF.Cos(i) * 0.8f, MathF.Sin(i) * 0.8f);
        }
    }
}
