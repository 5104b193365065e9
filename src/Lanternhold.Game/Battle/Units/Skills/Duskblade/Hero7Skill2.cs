namespace Lanternhold.Gameplay;

/// <summary>Now and then a blow of the Duskblade's breaks the ground before him, hurting every enemy there.</summary>
public sealed class Hero7Skill2() : DuskbladeSkill<Hero7Skill2Param>(2)
{
    private const float EffectTime = 3;

    /// <summary>The middle of the break, in front of the hero.</summary>
    public required Node targetPosition { get; init; }

    public required DamageToAOERange damageToAOERange { get; init; }

    public bool IsAbleToCastSkill() => IsRollAtLeast(Row.chance_to_cast);

    protected override void OnUnlocked()
    {
        heroModel.OnHitEnemyEvent += HeroModel_OnHitEnemyEvent;
        SpawnFX.Instance.InitFX(SpawnFX.GROUND_BREAK);
    }

    private void HeroModel_OnHitEnemyEvent()
    {
        if (IsReadyToCast && IsAbleToCastSkill())
        {
            StartRoutine(BreakGround());
        }
    }

    private IEnumerator<Wait> BreakGround()
    {
        yield return BeginCast(HeroAnimationController.animPassiveSkill_1);
        damageToAOERange.CastDamage(
            targetPosition,
            DamageType.Range,
            new CommonAttackDamage(Row.physics_damage, Row.magic_damage, WorldUnits(Row.skill_range)));
        ShowAt(SpawnFX.GROUND_BREAK, EffectTime, targetPosition.Position with { Z = 0 });
    }
}
