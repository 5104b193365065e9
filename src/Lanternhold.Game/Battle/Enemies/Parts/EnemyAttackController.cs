namespace Lanternhold.Gameplay;

/// <summary>An enemy's blows and shots at the unit that it fights.</summary>
public sealed class EnemyAttackController : EnemyController
{
    // Keeps a crowd from striking in step.
    private const float CooldownSpread = 0.5f;

    private float damageRatio = 1;

    public bool meleeAttack { get; init; } = true;

    /// <summary>The enemy stops to shoot at units in range.</summary>
    public bool rangeAttack { get; init; }

    /// <summary>The number of hit moments in the melee animation, which share the damage.</summary>
    public int attackFrame { get; init; } = 1;

    /// <summary>Seconds from the start of the ranged animation to the shot.</summary>
    public float delayTimeToCreateBullet { get; init; }

    public Node? gunBarrel { get; init; }

    public Template? BulletTemplate { get; init; }

    /// <summary>Shown on the unit that a blow strikes.</summary>
    public CastEffectOnDiedTarget? castEffectOnDieTarget { get; init; }

    public Template? AttackEffectTemplate { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float cooldownTime { get; private set; }

    /// <summary>In world units.</summary>
    public float attackRangeAverage { get; private set; }

    /// <summary>In world units.</summary>
    public float attackRangeMax { get; private set; }

    public override void Initialize()
    {
        EnemyModel.EnemyAttackController = this;
        EnemyModel.OnHitAllyEvent += StrikeTarget;
        EnemyModel.OnStartRun += _ => SetParameter();
        EnemyModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;
        if (BulletTemplate != null)
        {
            SpawnBullet.Instance.InitExtendBullet(BulletTemplate);
        }

        if (AttackEffectTemplate != null)
        {
            SpawnFX.Instance.InitExtendObject(AttackEffectTemplate);
        }
    }

    /// <summary>The blow lands when the animation reaches its hit moment.</summary>
    public void PrepareToMeleeAttack() => EnemyModel.EnemyAnimationController.ToMeleeAttackState();

    public void PrepareToRangeAttack()
    {
        EnemyModel.EnemyAnimationController.ToRangeAttackState();
        CallAfter(delayTimeToCreateBullet, Shoot);
    }

    public void DamageToAlly(CharacterModel characterModel)
    {
        castEffectOnDieTarget?.CastEffect(characterModel.Node);
        ref var row = ref EnemyModel.OriginalParameter;
        var physics = Roll(row.attack_physics_min, row.attack_physics_max, attackFrame);
        var magic = Roll(row.attack_magic_min, row.attack_magic_max, attackFrame);
        characterModel.ProcessDamage(DamageType.Melee, new CommonAttackDamage(physics, magic, 0));
    }

    private void SetParameter()
    {
        ref var row = ref EnemyModel.OriginalParameter;
        cooldownTime = Rng.Game.Range(0f, CooldownSpread) + row.attack_cooldown / 1000f;
        damageRatio = 1;
        attackRangeAverage = row.attack_range_average / GameData.PIXEL_PER_UNIT;
        attackRangeMax = row.attack_range_max / GameData.PIXEL_PER_UNIT;
    }

    private int Roll(int min, int max, int hits) => Rng.Game.Range((int)(damageRatio * min / hits), (int)(damageRatio * max / hits));

    private void StrikeTarget()
    {
        if (EnemyModel.EnemyFindTargetController.Target is { } target)
        {
            DamageToAlly(target);
        }
    }

    private void Shoot()
    {
        if (EnemyModel.EnemyFindTargetController.Target is not { } target || BulletTemplate == null)
        {
            return;
        }

        var barrel = gunBarrel ?? Node;
        var bullet = SpawnBullet.Instance.GetEnemyBulletByName(BulletTemplate.Name);
        bullet.Node.Rotation = barrel.Rotation;
        bullet.Node.Position = barrel.Position;
        ref var row = ref EnemyModel.OriginalParameter;
        bullet.Init(target, Roll(row.attack_physics_min, row.attack_physics_max, hits: 1));
    }

    private void OnBuffValueChanged(string buffKey, bool added)
    {
        if (buffKey == BuffKey.DecreaseAttackByPercentage)
        {
            damageRatio = 1 - EnemyModel.BuffsHolder.GetBuffsValue(buffKey) / 100;
        }
    }
}
