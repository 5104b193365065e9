namespace Lanternhold.Gameplay;

/// <summary>Now and then the Bulwark's forge blazes up, and his armour of both kinds grows while it burns.</summary>
public sealed class Hero4Skill1() : TimedHeroSkill<Hero4Skill1Param>(HeroId.Bulwark, 1)
{
    private const float AnimationTime = 1;

    public required Hero4Skill1Inferno buffEffect { get; init; }

    public void AbilitiesBuff()
    {
        var duration = Seconds(Row.duration);
        buffEffect.Init(duration);
        BuffHero(BuffKey.IncreaseArmorPhysics, Fraction(Row.physics_armor_bonus), duration);
        BuffHero(BuffKey.IncreaseArmorMagic, Fraction(Row.magic_armor_bonus), duration);
        RestartCooldown();
    }

    public override void OnHeroReturnPool() => buffEffect.Hide();

    protected override void OnReady() => CastWhenFree(() =>
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, AnimationTime);
        AbilitiesBuff();
    });
}
