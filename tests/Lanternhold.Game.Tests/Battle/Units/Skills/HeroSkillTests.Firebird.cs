namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Firebird =>
    [
        // The road of fire across the field burns an enemy far from its post.
        new(HeroId.Firebird, 0, Provoke: at =>
        {
            at.Dummy(at.Target);
            at.Cast();
        }, HasEffect: at => at.Harm() >= 200) { Seconds = 5 },

        // The nova reaches an enemy on its other side, whom it is not fighting.
        new(HeroId.Firebird, 1, Provoke: at =>
        {
            at.DummyNearHero(0.4f);
            at.DummyNearHero(-0.9f);
        }, HasEffect: at => at.Harm(0) > 0 && at.Harm(1) > 0),

        // An ember rises from a goblin that its magic kills, and leaps at one that stands out of the Firebird's reach.
        new(HeroId.Firebird, 2, Provoke: at =>
        {
            at.Game.Wait(3);
            at.DummyNearHero(1.5f).HealthController.CurrentHealth = 1;
            at.DummyNearHero(2.4f);
        }, HasEffect: at => at.Harm(1) > 0) { Seconds = 15 },

        // Hurt as the first aura is due, it heals faster than it could by itself.
        new(HeroId.Firebird, 3, Provoke: at =>
        {
            at.Game.Wait(13.5f);
            at.Hero.ChangeHealth(150, 0, 0);
        }, HasEffect: at => at.Hero.GetMaxHp() - at.Hero.GetCurHp() <= 150 - 40) { Seconds = 2 },
    ];
}
