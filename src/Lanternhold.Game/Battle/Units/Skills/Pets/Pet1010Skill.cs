namespace Lanternhold.Gameplay;

/// <summary>The hatchling rains fireballs where an enemy gets through, and joins its owner's charge; it also lends its owner strength and health.</summary>
public sealed class Pet1010Skill : PetSkill
{
    private const float ApproachJumpHeight = 0.7f;
    private const float JumpsPerUnit = 0.5f;
    private const float Detour = 2;

    public float atkbuffPercentage { get; private set; }

    public float hpBuffPercentage { get; private set; }

    /// <summary>Shared among the fireballs of a volley at an exit.</summary>
    public float houndTotalMangicDam { get; private set; }

    public int numOfHoundProjectiles { get; private set; }

    /// <summary>In world units.</summary>
    public float houndDamageRange { get; private set; }

    /// <summary>In seconds, between two volleys at the exits.</summary>
    public float houndCooldownDuration { get; private set; }

    /// <summary>The effect that flies.</summary>
    public required string projectile { get; init; }

    /// <summary>The effect where a fireball lands.</summary>
    public required string explosion { get; init; }

    /// <summary>Where the fireballs leave the pet.</summary>
    public required Node barrelPos { get; init; }

    /// <summary>World units a second.</summary>
    public float moveToTargetSpeed { get; init; } = 4;

    /// <summary>How far short of the point the pet stops.</summary>
    public float disToAttackPos { get; init; } = 0.9f;

    public float projFlyDuration { get; init; } = 0.3f;

    public float delayBtwShoot { get; init; } = 0.4f;

    public DragonVolley volley => field ??= new DragonVolley(projectile, explosion, barrelPos, Detour);

    public Vector3 targetPos => volley.targetPos;

    public int magicDamagePerHit => volley.magicDamagePerHit;

    public float skillRange => volley.skillRange;

    /// <summary>Keeps falling below 0 while nothing happens.</summary>
    public float houndCooldownCountdown { get; private set; }

    public List<Dragon10Skill0Projectile> projList => volley.projList;

    /// <summary>Called by the owner's charge, whose point, length, radius and damage the volley takes.</summary>
    public void TriggerBabyDragonRage(Vector3 targetPos, float skillDuration, float skillRange, float magicDamage)
    {
        if (heroModel.IsAlive)
        {
            StartRoutine(Volley(targetPos, skillDuration, skillRange, magicDamage, approach: true));
        }
    }

    public void OnEnemyReachGate(Vector2 point)
    {
        if (houndCooldownCountdown > 0 || !heroModel.IsAlive)
        {
            return;
        }

        houndCooldownCountdown = houndCooldownDuration;
        var length = delayBtwShoot * numOfHoundProjectiles;
        StartRoutine(Volley(point.ToVector3(), length, houndDamageRange, houndTotalMangicDam, approach: false));
    }

    protected override void OnUnlocked()
    {
        OnSetUp();
        if (Owner == null)
        {
            Log.Error(" ower model is null");
        }

        BuffOwner(BuffKey.BuffAttackByPercentage, atkbuffPercentage);
        BuffOwner(BuffKey.BuffHpByPercentage, hpBuffPercentage);
        MapController.Instance.OnEnemyReachGate += OnEnemyReachGate;
    }

    protected override void OnSetUp()
    {
        atkbuffPercentage = SkillValue(0);
        hpBuffPercentage = SkillValue(1);
        houndTotalMangicDam = SkillValue(2);
        numOfHoundProjectiles = SkillValue(3);
        houndDamageRange = TableUnits.WorldUnits(SkillValue(4));
        houndCooldownDuration = houndCooldownCountdown = TableUnits.Seconds(SkillValue(5));
    }

    protected override void OnUpdate()
    {
        volley.Update(Time.Delta);
        houndCooldownCountdown -= Time.Delta;
    }

    private IEnumerator<Wait> Volley(Vector3 point, float length, float range, float totalDamage, bool approach)
    {
        (volley.targetPos, volley.skillRange) = (point with { Z = 0 }, range);
        while (!IsEmptySpecialState())
        {
            yield return Wait.Frame;
        }

        var distance = Vector3.Distance(heroModel.Node.Position, targetPos);
        var approachTime = approach ? distance / moveToTargetSpeed : 0;
        PlayOnPet(UnitAnimationController.animRun, length + approachTime);
        FaceTowards(targetPos);
        if (approach)
        {
            var side = heroModel.Node.LocalScale.X;
            var stop = targetPos with { X = targetPos.X - side * disToAttackPos };
            heroModel.Node.TweenJump(stop, ApproachJumpHeight, (int)MathF.Ceiling(distance * JumpsPerUnit), approachTime).WithEase(Ease.Linear);
            yield return Wait.Seconds(approachTime);
        }

        heroModel.HeroAnimationController.ToSpecialState(UnitAnimationController.animActiveSkill, length);
        var fire = volley.Fire(length, totalDamage, projFlyDuration, delayBtwShoot);
        while (fire.MoveNext())
        {
            yield return fire.Current;
        }
    }
}
