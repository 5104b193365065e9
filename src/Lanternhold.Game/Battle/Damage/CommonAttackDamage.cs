namespace Lanternhold.Gameplay;

/// <summary>One hit: its amounts, chances and reach. An enemy works on its own copy, so one record can strike many.</summary>
public class CommonAttackDamage
{
    public TargetType targetType;
    public float physicsDamage;
    public float magicDamage;
    public float criticalStrikeChance;
    public bool isCrit;
    public int instantKillChance;
    public bool isInstantKill;
    public int ignoreArmorChance;

    /// <summary>Skips physical armour only.</summary>
    public bool isIgnoreArmor;
    public bool isNotPlayIgnoreArmorEffect;
    public float cooldown;

    /// <summary>Radius of the splash in world units; 0 for a single target.</summary>
    public float aoeRange;
    public float maxRange;

    /// <summary>+1 or -1: the side a curved shot bends to.</summary>
    public int bulletDirection;
    public CharacterType damageSource;

    /// <summary>A hero's id (+ 1000 for its pet, + 2000 for its clones) or a tower's kind + 10 x level (+ 4000 for soldiers).</summary>
    public int sourceId;

    /// <summary>Stamped by the receiving enemy before it raises the damage events.</summary>
    public int targetInstanceId;
    public EnemyModel? targetEnemyModel;

    public CommonAttackDamage()
    {
    }

    public CommonAttackDamage(TargetType targetType, float aoeRange)
    {
        this.targetType = targetType;
        this.aoeRange = aoeRange;
    }

    public CommonAttackDamage(int physicsDamage, int magicDamage, float aoeRange)
    {
        this.physicsDamage = physicsDamage;
        this.magicDamage = magicDamage;
        this.aoeRange = aoeRange;
    }

    public CommonAttackDamage(int physicsDamage, int magicDamage, float aoeRange, bool isIgnoreArmor, bool isNotPlayIgnoreArmorEffect)
        : this(physicsDamage, magicDamage, aoeRange)
    {
        this.isIgnoreArmor = isIgnoreArmor;
        this.isNotPlayIgnoreArmorEffect = isNotPlayIgnoreArmorEffect;
    }

    public CommonAttackDamage(int physicsDamage, int magicDamage, bool isTargetAir, float aoeRange)
        : this(physicsDamage, magicDamage, aoeRange)
    {
        targetType.isAir = isTargetAir;
    }

    public CommonAttackDamage(int physicsDamage, int magicDamage, float aoeRange, float criticalStrikeChance, int ignoreArmorChance)
        : this(physicsDamage, magicDamage, aoeRange)
    {
        this.criticalStrikeChance = criticalStrikeChance;
        this.ignoreArmorChance = ignoreArmorChance;
    }

    public CommonAttackDamage(
        CharacterType damageSource,
        int sourceId,
        int physicsDamage,
        int magicDamage,
        float aoeRange,
        float criticalStrikeChance,
        int ignoreArmorChance)
        : this(physicsDamage, magicDamage, aoeRange, criticalStrikeChance, ignoreArmorChance)
    {
        this.damageSource = damageSource;
        this.sourceId = sourceId;
    }

    public CommonAttackDamage Copy() => (CommonAttackDamage)MemberwiseClone();
}
