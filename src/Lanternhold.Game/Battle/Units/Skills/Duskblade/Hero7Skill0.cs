namespace Lanternhold.Gameplay;

/// <summary>The Duskblade leaps to a point and cuts at everything around it, blow after blow.</summary>
public sealed class Hero7Skill0() : ActiveHeroSkill<Hero7Skill0Param>(HeroId.Duskblade)
{
    private const int BloodEffects = 10;
    private const float BloodTime = 0.33f;
    private const float LeapEffectTime = 0.5f;

    public required float animDuration { get; init; }

    /// <summary>From the landing to the first blow.</summary>
    public required float delayTimeToAttack { get; init; }

    /// <summary>After each blow.</summary>
    public required float delayTimeBetweenAttackFrame { get; init; }

    /// <summary>The blows that share the damage.</summary>
    public required int attackFrame { get; init; }

    /// <summary>Round the hero's feet, so it goes with him.</summary>
    public required DamageToAOERange damageToAOERange { get; init; }

    /// <summary>Left where he leaps from.</summary>
    public required string leapEffect { get; init; }

    /// <summary>Whirls about him while he cuts.</summary>
    public required string flurryEffect { get; init; }

    protected override void OnUnlocked()
    {
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_BLOOD_SPREAD, BloodEffects);
        SpawnFX.Instance.InitFX(leapEffect);
        SpawnFX.Instance.InitFX(flurryEffect);
    }

    protected override void Cast(Vector3 point) => WhenFree(() =>
    {
        NoteCast();
        ShowAt(leapEffect, LeapEffectTime, heroModel.Node.Position);
        heroModel.Node.TweenMove(point with { Z = 0 }, 0).WithEase(Ease.Linear).OnComplete(() => StartRoutine(Flurry()));
    });

    private IEnumerator<Wait> Flurry()
    {
        // A walk that he leapt out of is over.
        if (heroModel.HeroMovementController.isMoving)
        {
            StayHere();
            heroModel.SetIdle();
        }

        StartCooldown();
        var reach = new CommonAttackDamage(Row.physics_damage, Row.magic_damage, WorldUnits(Row.skill_range));
        var victims = GameTools.GetListEnemiesInRange(Node, reach);
        if (victims.Count == 0)
        {
            Log.Info("khong co enemy!");
            StayHere();
            yield break;
        }

        Log.Info("co enemy!");
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, animDuration);
        ShowOnHero(flurryEffect, animDuration);
        yield return Wait.Seconds(delayTimeToAttack);
        for (var i = 0; i < attackFrame; i++)
        {
            var blow = new CommonAttackDamage(
                Row.physics_damage / attackFrame, Row.magic_damage / attackFrame, reach.aoeRange, isIgnoreArmor: true, isNotPlayIgnoreArmorEffect: true);
            damageToAOERange.CastDamage(DamageType.Range, blow);
            yield return Wait.Seconds(delayTimeBetweenAttackFrame);
        }

        foreach (var victim in victims)
        {
            SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_BLOOD_SPREAD).Init(BloodTime, victim.Node);
        }

        StayHere();
    }

    private void StayHere() => heroModel.SetAssignedPosition(heroModel.Node.Position);
}
