namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Skyhammer =>
    [
        // The thunderbolt hurts the enemy under it and stuns it.
        new(HeroId.Skyhammer, 0, Provoke: DummyAtTargetAndCast, HasEffect: at =>
            at.Harm() > 0 && at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Stun) == 100),

        // Once the battle is on, his hammer rings and he, with every other friendly unit, strikes 40% harder.
        new(HeroId.Skyhammer, 1, Provoke: at => at.Game.CallWave(), HasEffect: at =>
            at.Hero.BuffsHolder.GetBuffsValue(BuffKey.BuffAttackByPercentage) == 40),

        // A blow brings thunder down on an enemy that he is not fighting.
        new(HeroId.Skyhammer, 2, Provoke: StandBetweenTwoInBattle, HasEffect: at => at.Harm(1) >= 130 * 0.9f),

        // Thunder strikes a flier that he cannot reach.
        new(HeroId.Skyhammer, 3, Provoke: FlierAboveInBattle, HasEffect: at => at.Harm() > 0),
    ];

    private static void StandBetweenTwoInBattle(SkillField at)
    {
        at.Game.CallWave();
        StandBetweenTwo(at);
    }

    private static void FlierAboveInBattle(SkillField at)
    {
        at.Game.CallWave();
        at.DummyNearHero(0.5f, 1, EnemyId.Bat);
    }
}
