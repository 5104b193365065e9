namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Thornwarden =>
    [
        // The bloom, opened beside her, makes her whole at once.
        new(HeroId.Thornwarden, 0, Provoke: WoundAndHealBeside, HasEffect: at =>
            at.Hero.HeroHealthController.CurrentHealth == at.Hero.HeroHealthController.OriginHealth) { Seconds = 3 },

        // A moment after she comes, her thorns strike 20 harder.
        new(HeroId.Thornwarden, 1, Provoke: _ => { }, HasEffect: at =>
            at.Hero.HeroAttackController.atkPhysicsMin == at.Hero.OriginalParameter.attack_physics_min + 20) { Seconds = 3 },

        // Standing among two enemies, she roots them both.
        new(HeroId.Thornwarden, 2, Provoke: StandBetweenTwo, HasEffect: at =>
            at.Foes.TrueForAll(foe => foe.BuffsHolder.GetBuffsValue(BuffKey.Slow) == 100)),

        // An enemy that gets out brings her spears down on the exit, far beyond her reach.
        new(HeroId.Thornwarden, 3, Provoke: EscapeAfterAWhile, HasEffect: at => at.Harm() > 0),
    ];

    private static void WoundAndHealBeside(SkillField at)
    {
        at.Hero.ChangeHealth(150, 0, 0);
        at.Game.CastSkill(at.Hero, at.Hero.Node.Position + new Vector3(0.7f, 0.3f, 0));
    }

    private static void EscapeAfterAWhile(SkillField at)
    {
        at.Game.Wait(20.5f);
        at.Dummy(MapController.Instance.listMapDestination[0].Node.Position);
        at.Game.SpawnEnemyAlong(EnemyId.Goblin, 0.97f);
    }
}
