namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Duskblade =>
    [
        // He leaps to the point and cuts the enemy there three times, through its armour: 300 in all.
        new(HeroId.Duskblade, 0, Provoke: DummyAtTargetAndCast, HasEffect: at =>
            at.Harm() >= 300 && Vector3.Distance(at.Hero.Node.Position, at.Target) < 0.3f),

        // Hard pressed, he springs back from his enemy and leaves traps about it, which slow it if it steps on one.
        new(HeroId.Duskblade, 1, Provoke: PressHardInBattle, HasEffect: at =>
            Vector3.Distance(at.Hero.Node.Position, at.Foes[0].Node.Position) > 1.2f
            && (ActiveAreas() > 0 || at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Slow) == 70)),

        // The ground breaks under an enemy beyond the one that he fights.
        new(HeroId.Duskblade, 2, Provoke: at => FightBesideAnother(at, 0.9f, 0), HasEffect: at => at.Harm(1) > 0),

        // A bomb left at his enemy's feet goes off under its neighbour too.
        new(HeroId.Duskblade, 3, Provoke: at => FightBesideAnother(at, 0.4f, 0.5f), HasEffect: at => at.Harm(1) > 0),
    ];

    private static int ActiveAreas() => SpawnBullet.Instance.Node.GetAllInChildren<HeroSkillAOECommon>().Count;

    private static void PressHardInBattle(SkillField at)
    {
        at.Game.CallWave();
        at.DummyNearHero(0.4f);
        at.Game.Wait(17);
        at.Hero.ChangeHealth(150, 0, 0);
    }

    private static void FightBesideAnother(SkillField at, float x, float y)
    {
        at.Game.CallWave();
        at.DummyNearHero(0.4f);
        at.DummyNearHero(x, y);
    }
}
