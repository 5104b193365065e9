namespace Lanternhold.Gameplay;

/// <summary>A moment after she takes the field, the Thornwarden's thorns grow keener for the rest of the battle.</summary>
public sealed class Hero5Skill1() : HeroSkill<Hero5Skill1Param>(HeroId.Thornwarden, 1)
{
    private const float Delay = 1;

    /// <summary>Added to what is left of an earlier one, for the longer of the two times.</summary>
    public void BuffPhysicsDamage() => heroModel.BuffsHolder.AddBuff(
        BuffKey.IncreaseDamagePhysics,
        new Buff(isPositive: true, Row.bonus_damage, Seconds(Row.duration)),
        BuffStackLogic.StackUp,
        BuffStackLogic.ChooseMax);

    protected override void OnSetUp() => CallAfter(Delay, BuffPhysicsDamage);
}
