namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Totemist =>
    [
        // The turrets shoot at an enemy far beyond the reach of his club, once the waves have begun.
        new(HeroId.Totemist, 0, Provoke: at =>
        {
            GameData.Instance.IsGameStart = true;
            at.Dummy(at.Target);
            at.Cast();
        }, HasEffect: at => at.Harm() > 0) { Seconds = 6 },

        // His foe turns tail and runs back along the road, though it had stood still.
        new(HeroId.Totemist, 1, Provoke: at => at.DummyNearHero(0.4f), HasEffect: at =>
            Vector3.Distance(at.Foes[0].Node.Position, at.Hero.GetAssignedPosition()) > 1.2f),

        // Brought low after his first cooldown, he heals himself by more than half his health.
        new(HeroId.Totemist, 2, Provoke: at =>
        {
            at.DummyNearHero(0.4f);
            at.Game.Wait(17);
            at.Hero.ChangeHealth(0.75f * at.Hero.GetMaxHp(), 0, 0);
        }, HasEffect: at => at.Hero.GetCurHp() > 0.6f * at.Hero.GetMaxHp()) { Seconds = 3 },

        // A wooden twin of 70% of his strength joins the fight.
        new(HeroId.Totemist, 3, Provoke: at => at.DummyNearHero(0.4f), HasEffect: at =>
            at.Allies is [{ } twin] && MathF.Abs(twin.GetMaxHp() - 0.7f * at.Hero.GetMaxHp()) <= 1),
    ];
}
