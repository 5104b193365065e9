namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private const float StunValue = 100;

    private static SkillRow[] Ironwing =>
    [
        // Fourteen fireballs of 29 each land round the point: 400 magic damage in all, spread over the volley.
        new(HeroId.Ironwing, 0, Provoke: at =>
        {
            DisarmHero(at);
            at.Dummy(at.Target);
            at.Cast();
        }, HasEffect: at => at.Harm() >= 406) { Seconds = 5 },

        // The steel rain lowers the armour of the goblin that he fights by half.
        new(HeroId.Ironwing, 1, Provoke: at => at.DummyNearHero(0.4f), HasEffect: at => at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.DefDown) == 50),

        // The heavy blow deals 230.
        new(HeroId.Ironwing, 2, Provoke: at =>
        {
            DisarmHero(at);
            at.DummyNearHero(0.4f);
        }, HasEffect: at => at.Harm() >= 230),

        // The beam stuns, and harms, a goblin beside the one that he fights.
        new(HeroId.Ironwing, 3, Provoke: at =>
        {
            DisarmHero(at);
            at.DummyNearHero(0.4f);
            at.DummyNearHero(0.7f, 0.2f);
        }, HasEffect: at => at.Foes[1].BuffsHolder.GetBuffsValue(BuffKey.Stun) == StunValue && at.Harm(1) >= 150),
    ];

    private static void DisarmHero(SkillField at)
    {
        var attack = at.Hero.HeroAttackController;
        (attack.atkPhysicsMin, attack.atkPhysicsMax, attack.atkMagicMin, attack.atkMagicMax) = (0, 0, 0, 0);
    }
}
