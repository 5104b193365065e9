namespace Lanternhold.Gameplay;

/// <summary>Ironwing charges to a point and spits a volley of fireballs onto it; its hatchling joins in.</summary>
public sealed class Hero10Skill0() : ActiveHeroSkill<Hero10Skill0Param>(HeroId.Ironwing)
{
    private const float Detour = 0.1f;

    /// <summary>The effect that flies.</summary>
    public required string projectile { get; init; }

    /// <summary>The effect where a fireball lands.</summary>
    public required string explosion { get; init; }

    /// <summary>Where the fireballs leave the dragon.</summary>
    public required Node barrelPos { get; init; }

    /// <summary>The length of the charge, in seconds.</summary>
    public float moveToTargetDuration { get; init; } = 0.5f;

    /// <summary>How far short of the point the dragon stops.</summary>
    public float disToAttackPos { get; init; } = 1;

    public float projFlyDuration { get; init; } = 0.3f;

    public float delayBtwShoot { get; init; } = 0.2f;

    /// <summary>The fireballs in flight, which land even after the dragon has fallen.</summary>
    public DragonVolley volley => field ??= new DragonVolley(projectile, explosion, barrelPos, Detour);

    public List<Dragon10Skill0Projectile> projList => volley.projList;

    /// <summary>The centre of every landing's blast.</summary>
    public Vector3 targetPos3 => volley.targetPos;

    public int magicDamagePerHit => volley.magicDamagePerHit;

    /// <summary>In seconds.</summary>
    public float skillDuration => Seconds(Row.duration);

    /// <summary>The scatter of the landings and the radius of each blast, in world units.</summary>
    public float skillRange => WorldUnits(Row.skill_range);

    protected override void Cast(Vector3 point)
    {
        StartCooldown();
        NoteCast();
        StartRoutine(Charge(point));
    }

    protected override void OnUpdate() => volley.Update(Time.Delta);

    private IEnumerator<Wait> Charge(Vector3 point)
    {
        if (!IsEmptySpecialState())
        {
            yield return Wait.Frame;
        }

        var length = skillDuration;
        heroModel.EnterSpecialState(UnitAnimationController.animRun, moveToTargetDuration + length);
        (volley.targetPos, volley.skillRange) = (point with { Z = 0 }, skillRange);
        if (heroModel.GetPet?.HeroSkillController.GetSkill(0) is Pet1010Skill hatchling)
        {
            hatchling.TriggerBabyDragonRage(targetPos3, length + moveToTargetDuration, volley.skillRange, Row.magic_damage);
        }

        var side = point.X - heroModel.Node.Position.X <= 0 ? -1 : 1;
        heroModel.Node.Face(right: side > 0);
        heroModel.Node.TweenMove(new Vector3(point.X - side * disToAttackPos, point.Y, 0), moveToTargetDuration).WithEase(Ease.Linear);
        yield return Wait.Seconds(moveToTargetDuration);

        heroModel.HeroAnimationController.ToSpecialState(UnitAnimationController.animActiveSkill, length);
        var fire = volley.Fire(length, Row.magic_damage, projFlyDuration, delayBtwShoot);
        while (fire.MoveNext())
        {
            yield return fire.Current;
        }
    }
}
