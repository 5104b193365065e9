namespace Lanternhold.Gameplay;

/// <summary>Now and then the Staffmaster's blow becomes a whirl that strikes every enemy around him.</summary>
public sealed class Hero0Skill1() : HeroSkill<Hero0Skill1Param>(HeroId.Staffmaster, 1)
{
    public required DamageToAOERange damageToAOERange { get; init; }

    protected override void OnUnlocked()
    {
        heroModel.OnAttackEvent += OnAttack;
        heroModel.OnSpecialStateEvent += DamageWithAOE;
    }

    private void OnAttack()
    {
        if (Rng.Game.Chance(Row.change_percent))
        {
            Perform(HeroAnimationController.animPassiveSkill_0, Seconds(Row.duration));
        }
    }

    /// <summary>Whichever skill's animation gives the cue.</summary>
    private void DamageWithAOE() =>
        damageToAOERange.CastDamage(DamageType.Range, new CommonAttackDamage(Row.damage, 0, WorldUnits(Row.aoeRange)));
}
