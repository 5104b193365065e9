namespace Lanternhold.Gameplay;

/// <summary>The Bulwark breaks the ground at a point: every enemy around it is hurt and stunned.</summary>
public sealed class Hero4Skill0() : ActiveHeroSkill<Hero4Skill0Param>(HeroId.Bulwark)
{
    /// <summary>The broken ground, a <see cref="Hero4Skill0Breakdown"/>.</summary>
    public required Template breakdown { get; init; }

    public required float animDuration { get; init; }

    /// <summary>From the start of the swing to the blow.</summary>
    public required float delayTimeCastSkill { get; init; }

    public void Breakdown(Vector3 point)
    {
        var ground = SpawnBullet.Instance.GetHero4Skill0Breakdown();
        ground.Node.Position = point with { Z = 0 };
        ground.Init(Row.physics_damage, WorldUnits(Row.skill_range), BuffKey.Slow, Seconds(Row.duration));
        CameraController.Instance.ShakeNormal();
        StartCooldown();
    }

    protected override void OnUnlocked()
    {
        SpawnBullet.Instance.InitExtendBullet(breakdown);
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_STUN);
    }

    protected override void Cast(Vector3 point) => WhenFree(() => StartRoutine(Smash(point)));

    private IEnumerator<Wait> Smash(Vector3 point)
    {
        NoteCast();
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, animDuration);
        yield return Wait.Seconds(delayTimeCastSkill);
        Breakdown(point);
    }
}
