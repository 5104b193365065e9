/*
 * Runs a timed sequence in Beam: step aside, raise the beam, hit and stun once, hold, then lower
 * it. The spot is taken at the cast, so the step and the hit both keep to it even if the target
 * walks on.
 */
namespace Lanternhold.Gameplay;

/// <summary>Ironwing steps beside a walking target and fires a beam that stuns the enemies round it.</summary>
public sealed class Hero10Skill3() : IronwingPassiveSkill<Hero10Skill3Param>(3, firstReadyShare: 0.5f)
{
    private const float StepTime = 0.5f;
    private const float StepAside = 1.2f;

    // A stun of no value would be no stun at all.
    private const int Stunned = 100;

    /// <summary>The beam on the dragon, drawn at full height.</summary>
    public required Node lazeObj { get; init; }

    public float delayDealdam { get; init; } = 0.2f;

    public float beamDuration { get; init; } = 1;

    /// <summary>In world units.</summary>
    public float skillRange => WorldUnits(Row.skill_range);

    protected override void OnSetUp()
    {
        base.OnSetUp();
        // Zero height lets the beam grow from nothing, and hiding it here clears whatever an
        // earlier appearance left showing.
        lazeObj.LocalScale = new Vector3(1, 0, 1);
        lazeObj.SetActive(false);
    }

    protected override bool CanStrike(EnemyModel target) => !target.IsAir;

    protected override void CastSkill(EnemyModel target) => StartRoutine(Beam(target.Node.Position));

    private IEnumerator<Wait> Beam(Vector3 spot)
    {
        var animation = HeroAnimationController.animPassiveSkill_2;
        // The state covers the step as well, 1 + 0.2 + 0.5 = 1.7 seconds by default, while the
        // animation's own length of 1.2 leaves the step out.
        Perform(animation, beamDuration + delayDealdam + StepTime, delayDealdam + beamDuration);
        var side = heroModel.Node.LocalScale.X > 0 ? -StepAside : StepAside;
        heroModel.Node.TweenMove(spot with { X = spot.X + side }, StepTime);
        yield return Wait.Seconds(StepTime);

        heroModel.HeroAnimationController.ToSpecialState(animation, beamDuration + delayDealdam);
        lazeObj.SetActive(true);
        lazeObj.TweenScale(Vector3.One, delayDealdam);
        yield return Wait.Seconds(delayDealdam);

        CameraController.Instance.ShakeNormal();
        var stun = new EffectAttack(BuffKey.Stun, debuffChance: 100, Stunned, Seconds(Row.stun_duration), DamageFXType.Stun);
        // Enemies are gathered only now, so those that left the range during the step and the
        // beam's growth are spared.
        foreach (var enemy in GroundEnemiesAround(spot, skillRange))
        {
            enemy.ProcessDamage(DamageType.Magic, new CommonAttackDamage(0, Row.magic_damage, skillRange), stun);
        }

        yield return Wait.Seconds(beamDuration);
        lazeObj.TweenScale(new Vector3(1, 0, 1), delayDealdam);
    }
}
