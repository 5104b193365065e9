namespace Lanternhold.Tests.Battle.Units;

public sealed partial class HeroSkillTests
{
    private static SkillRow[] Bulwark =>
    [
        // The broken ground hurts the enemy on it and stops it dead.
        new(HeroId.Bulwark, 0, Provoke: DummyAtTargetAndCast, HasEffect: at =>
            at.Harm() > 0 && at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Slow) == 100),

        // After his first cooldown his forge blazes up, and both his armours are 30 points higher.
        new(HeroId.Bulwark, 1, Provoke: _ => { }, HasEffect: at =>
            at.Hero.HeroHealthController.CurrentPhysicsArmor > 0.59f && at.Hero.HeroHealthController.CurrentMagicArmor > 0.39f),

        // One of his blows stuns the enemy that he fights.
        new(HeroId.Bulwark, 2, Provoke: at => at.DummyNearHero(0.4f), HasEffect: at =>
            at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Slow) == 100),

        // His war cry quickens a soldier of a barracks as well as himself, and puts its sign over both their heads.
        new(HeroId.Bulwark, 3, Provoke: at => at.Game.PlaceTower(TowerId.Barracks, level: 0), HasEffect: at =>
            at.Hero.BuffsHolder.GetBuffsValue(BuffKey.IncreaseAttackSpeed) == 35 && HasCrySign(at.Hero)
            && at.Allies.Count > 0 && at.Allies.TrueForAll(ally => ally.BuffsHolder.GetBuffsValue(BuffKey.IncreaseMovementSpeed) == 20 && HasCrySign(ally))),
    ];

    private static bool HasCrySign(CharacterModel unit) =>
        unit.BuffsHolder.Node.Children.Any(child => child.ActiveSelf && child.Get<EffectAutoPlayAndDestruction>() is not null
            && child.LocalPosition.Y > unit.GetCharacterHeight());

    private static void DummyAtTargetAndCast(SkillField at)
    {
        at.Dummy(at.Target);
        at.Cast();
    }
}
