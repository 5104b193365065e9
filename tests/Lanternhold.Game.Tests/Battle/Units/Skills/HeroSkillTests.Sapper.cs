namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Sapper =>
    [
        // Eight missiles of 48 fall on the point within a few seconds, far more than his gun could do there.
        new(HeroId.Sapper, 0, Provoke: at =>
        {
            at.Dummy(at.Target);
            at.Cast();
        }, HasEffect: at => at.Harm() >= 8 * 48) { Seconds = 4 },

        // The blast on his foe also weakens the goblin behind it, and knocks it from where it stood.
        new(HeroId.Sapper, 1, Provoke: StandBeforeAPair, HasEffect: at =>
            at.Harm(1) > 0 && at.Foes[1].BuffsHolder.GetBuffsValue(BuffKey.DecreaseAttackByPercentage) == 55
            && Vector3.Distance(at.Foes[1].Node.Position, at.Hero.GetAssignedPosition() + new Vector3(BehindFoe, 0, 0)) > 0.4f),

        new(HeroId.Sapper, 2, Provoke: at => at.DummyNearHero(1.5f), HasEffect: at =>
            at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Stun) == 100) { Seconds = 15 },

        new(HeroId.Sapper, 3, Provoke: _ => { }, HasEffect: at =>
            at.Hero.HeroAttackController.CurrentAttackRangeMax > 1.35f * at.Hero.HeroAttackController.AttackRangeMax) { Seconds = 3 },
    ];

    private const float BehindFoe = 0.9f;

    private static void StandBeforeAPair(SkillField at)
    {
        at.DummyNearHero(0.4f);
        at.DummyNearHero(BehindFoe);
    }
}
