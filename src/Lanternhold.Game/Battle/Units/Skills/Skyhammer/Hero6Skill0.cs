namespace Lanternhold.Gameplay;

/// <summary>The Skyhammer calls a thunderbolt down on a point under a darkened sky: the enemies around it are hurt and stunned.</summary>
public sealed class Hero6Skill0() : ActiveHeroSkill<Hero6Skill0Param>(HeroId.Skyhammer)
{
    private const float DuskOpacity = 100 / 255f;

    public required float animDuration { get; init; }

    /// <summary>From the start of the call to the strike.</summary>
    public required float delayTimeCastSkill { get; init; }

    /// <summary>How long the strike is seen.</summary>
    public required float effectLifeTime { get; init; }

    /// <summary>The strike, a <see cref="HeroSkillAOECommon"/>.</summary>
    public required Template skillObject { get; init; }

    public EffectAttack effectAttackSender { get; private set; }

    protected override void OnUnlocked()
    {
        SpawnBullet.Instance.InitExtendBullet(skillObject);
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_ELECTRIC);
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_FADE_SCREEN);
    }

    protected override void OnSetUp() => effectAttackSender =
        new EffectAttack(BuffKey.Stun, debuffChance: 100, debuffEffectValue: 100, Seconds(Row.stun_duration), DamageFXType.Electric);

    protected override void Cast(Vector3 point) => WhenFree(() => StartRoutine(Strike(point)));

    private IEnumerator<Wait> Strike(Vector3 point)
    {
        NoteCast();
        heroModel.EnterSpecialState(UnitAnimationController.animActiveSkill, animDuration);
        var dusk = SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_FADE_SCREEN);
        dusk.Init(animDuration, Vector2.Zero);
        dusk.DoFadeIn(0.5f * animDuration, DuskOpacity);
        yield return Wait.Seconds(delayTimeCastSkill);

        // The dusk goes back to its pool when its time is up, however far it has faded.
        if (delayTimeCastSkill < animDuration)
        {
            dusk.DoFadeOut(0.5f * animDuration, DuskOpacity);
        }

        var strike = SpawnBullet.Instance.GetHeroSkillAOECommon(skillObject.Name);
        strike.Node.Position = point with { Z = 0 };
        strike.Init_DamageImmediately(
            new CommonAttackDamage(Row.physics_damage, Row.magic_damage, WorldUnits(Row.skill_range)), effectAttackSender, effectLifeTime);
        StartCooldown();
    }
}
