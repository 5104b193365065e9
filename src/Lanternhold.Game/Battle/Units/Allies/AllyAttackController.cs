/*
 * Turns an ally's hit events into melee damage and its range attacks into bullets. Initialize
 * hooks the model's hit and buff events, while OnAppear works out cooldown and damage for each
 * life, so the model's numbers must be set before it runs, as EnterField does. Buff changes then
 * replace those values, which StrikeTarget and the model's GetAtkCooldownDuration read. A throw
 * comes in through the model's DoRangeAttack and finishes later in a routine.
 */
namespace Lanternhold.Gameplay;

/// <summary>An ally's blows, and its throws once it has been given them.</summary>
public sealed class AllyAttackController : AllyController
{
    // So that a squad does not swing in step.
    private const float MaxCooldownStagger = 0.5f;
    private const float ThrowDelay = 0.2f;

    /// <summary>Raised after each melee hit.</summary>
    public OrderedEventDispatcher OnAttack { get; } = [];

    public required Node gunPos { get; init; }

    /// <summary>What the ally throws; <see cref="bulletName"/> is its pool.</summary>
    public required Template Bullet { get; init; }

    /// <summary>The hit frames of one swing, which share its damage.</summary>
    public int attackFrame { get; init; } = 1;

    public string bulletName => Bullet.Name;

    /// <summary>Cleared at the start of each life: set it afterwards.</summary>
    public bool rangeAttack { get; set; }

    public float Cooldowntime { get; set; }

    public int atkPhysicsMin { get; private set; }

    public int atkPhysicsMax { get; private set; }

    public override void Initialize()
    {
        SpawnBullet.Instance.InitExtendBullet(Bullet);
        allyModel.OnHitEnemyEvent += StrikeTarget;
        allyModel.BuffsHolder.OnBuffValueChanged += OnBuffValueChanged;
    }

    public override void OnAppear()
    {
        // A base cooldown of 1 second becomes one between 1 and 1.5; a change of the attack speed
        // buff works it out afresh from the base, without the stagger.
        Cooldowntime = allyModel.AttackCooldown + Rng.Game.Range(0f, MaxCooldownStagger);
        rangeAttack = false;
        SetDamage(bonus: 0);
    }

    public override void OnReturnPool() => rangeAttack = false;

    public void PrepareToRangeAttack() => StartRoutine(Throw());

    /// <summary>
    /// Gain and loss are treated alike: the holder is asked for the value that now stands, and the
    /// result replaces the old one rather than adding to it.
    /// </summary>
    private void OnBuffValueChanged(string buffKey, bool added)
    {
        if (buffKey == BuffKey.IncreaseAttackSpeed)
        {
            Cooldowntime = allyModel.BuffsHolder.HastenedCooldown(allyModel.AttackCooldown);
        }
        else if (buffKey == BuffKey.IncreaseDamagePhysics)
        {
            SetDamage((int)allyModel.BuffsHolder.GetBuffsValue(buffKey));
        }
    }

    private void SetDamage(int bonus)
    {
        atkPhysicsMin = allyModel.PhysicsDamage_min + bonus;
        atkPhysicsMax = allyModel.PhysicsDamage_max + bonus;
    }

    private void StrikeTarget()
    {
        if (allyModel.LiveTarget is not { } target)
        {
            return;
        }

        // Whole numbers are divided before the roll, so 10 to 15 over 2 frames rolls between 5 and
        // 7. An attackFrame of 0 would throw here.
        target.ProcessDamage(DamageType.Melee, new CommonAttackDamage
        {
            physicsDamage = Rng.Game.Range(atkPhysicsMin / attackFrame, atkPhysicsMax / attackFrame),
            criticalStrikeChance = allyModel.GetCriticalStrikeChance(),
            ignoreArmorChance = allyModel.GetIgnoreArmorChance(),
            isIgnoreArmor = Rng.Game.Chance(allyModel.GetIgnoreArmorChance()),
            damageSource = CharacterType.Ally,
            sourceId = allyModel.Id,
        });
        OnAttack.Dispatch();
    }

    private IEnumerator<Wait> Throw()
    {
        yield return Wait.Seconds(ThrowDelay);
        // The target is looked up only after the delay, so an ally without a live one by then
        // throws nothing and takes no bullet from the pool.
        if (allyModel.LiveTarget is not { } target)
        {
            yield break;
        }

        var damage = new CommonAttackDamage { physicsDamage = Rng.Game.Range(allyModel.PhysicsDamage_min, allyModel.PhysicsDamage_max) };
        var bullet = SpawnBullet.Instance.GetBulletByName(bulletName);
        bullet.Node.Rotation = gunPos.Rotation;
        bullet.Node.Position = gunPos.Position;
        if (allyModel.TowerSpawnAllyController is { } barracks)
        {
            bullet.InitFromTower(barracks.TowerModel, damage, target);
        }
        else
        {
            bullet.InitCommon(damage, target);
        }
    }
}
