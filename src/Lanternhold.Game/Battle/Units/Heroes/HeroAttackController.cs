/*
 * Holds a hero's current attack values and deals its melee hits and volleys from them. OnAppear
 * builds the values from the row and runes and then lays held buffs over them; later buff changes
 * rewrite them in place. A hit event leads through StrikeTarget to DamageToEnemy, while
 * PrepareToRangeAttack starts one routine for each bullet. Both ways take their damage from
 * RollDamage at the moment of the hit or shot, so a changed value counts from the next roll.
 */
namespace Lanternhold.Gameplay;

/// <summary>A hero's attack values, its basic blow and its volley.</summary>
public sealed partial class HeroAttackController : HeroController
{
    /// <summary>One bullet for each entry, sharing the damage of a shot.</summary>
    public IReadOnlyList<BulletParameter> bulletParametersInOneTurn { get; init; } = [];

    /// <summary>The hit frames of one swing, which share its damage.</summary>
    public int attackFrame { get; init; } = 1;

    /// <summary>In world units, as are the other ranges.</summary>
    public float CurrentAttackRangeMax { get; set; }

    public float AttackRangeMax => TableUnits.WorldUnits(heroModel.OriginalParameter.attack_range_max);

    public float AttackRangeAverage => TableUnits.WorldUnits(heroModel.OriginalParameter.attack_range_average);

    public float AttackRangeMin => TableUnits.WorldUnits(heroModel.OriginalParameter.attack_range_min);

    /// <summary>Seconds between basic attacks.</summary>
    public float CooldownTime { get; set; }

    /// <summary>In percent, with the runes' share.</summary>
    public float OriginCriticalStrikeChance { get; set; }

    public float CurrentCriticalStrikeChance { get; set; }

    public float atkPhysicsMin { get; set; }

    public float atkPhysicsMax { get; set; }

    public float atkMagicMin { get; set; }

    public float atkMagicMax { get; set; }

    public override void Initialize()
    {
        heroModel.OnHitEnemyEvent += StrikeTarget;
        heroModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;
    }

    public override void OnAppear()
    {
        CooldownTime = BaseCooldown;
        OriginCriticalStrikeChance = heroModel.OriginalParameter.critical_strike_change + heroModel.RuneParameterStats.critical_rate;
        CurrentCriticalStrikeChance = OriginCriticalStrikeChance;
        SetPhysicsDamage(flat: 0, share: 0);
        SetMagicDamage(flat: 0, share: 0);
        CurrentAttackRangeMax = AttackRangeMax;
        // Comes after the plain values are set, since buffs overwrite them; the other way round,
        // those still held would lose their effect.
        ApplyHeldBuffs(AttackBuffKeys);
        if (heroModel.RangeHero)
        {
            // Uses the same hero id and 0 that Shoot later passes to GetForHero.
            SpawnBullet.Instance.InitBulletsFromHeroes(heroModel.HeroID, 0);
        }
    }

    /// <summary>One hit frame's worth of the basic blow.</summary>
    public void DamageToEnemy(EnemyModel enemy) => enemy.ProcessDamage(DamageType.Melee, RollDamage(attackFrame));

    /// <summary>
    /// An empty list fires nothing, which also keeps Shoot from dividing by a count of 0.
    /// </summary>
    public void PrepareToRangeAttack()
    {
        foreach (var shot in bulletParametersInOneTurn)
        {
            StartRoutine(Shoot(shot));
        }
    }

    private void StrikeTarget()
    {
        if (heroModel.LiveTarget is { } target)
        {
            DamageToEnemy(target);
        }
    }

    private IEnumerator<Wait> Shoot(BulletParameter shot)
    {
        yield return Wait.Seconds(shot.delayTime);
        // Both are looked up after this bullet's own delay, the target first, so a shot that finds
        // no live target takes no bullet, whatever the rest of the volley did.
        if (heroModel.LiveTarget is { } target && SpawnBullet.Instance.GetForHero(heroModel.HeroID, 0) is { } bullet)
        {
            var damage = RollDamage(bulletParametersInOneTurn.Count);
            damage.targetType.isAir = heroModel.CanAttackAirEnemy();
            bullet.Node.Rotation = shot.gunBarrel.Rotation;
            bullet.Node.Position = shot.gunBarrel.Position;
            bullet.InitFromHero(heroModel, damage, target);
        }
    }

    /// <summary>
    /// Each call rolls afresh and then divides: in a volley of 3, a bullet that rolls 30 carries
    /// 10, and the next may differ. Physical and magic damage are rolled apart.
    /// </summary>
    private CommonAttackDamage RollDamage(int shares) => new()
    {
        physicsDamage = Rng.Game.Range(atkPhysicsMin, atkPhysicsMax) / shares,
        magicDamage = Rng.Game.Range(atkMagicMin, atkMagicMax) / shares,
        criticalStrikeChance = CurrentCriticalStrikeChance,
        damageSource = CharacterType.Hero,
        sourceId = heroModel.HeroID,
    };
}
