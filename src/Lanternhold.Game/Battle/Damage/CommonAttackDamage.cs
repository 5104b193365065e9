namespace Lanternhold.Gameplay;

/// <summary>One hit: its amounts, chances and reach. An enemy works on its own copy, so one record can strike many.</summary>
public class CommonAttackDamage
{
    private static readonly AppSlot<Stack<CommonAttackDamage>> Spares = new(() => new());

    /// <summary>Never written: what <see cref="Clear"/> copies.</summary>
    private static readonly CommonAttackDamage Blank = new();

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

    /// <summary>
    /// A copy to work on for the length of one hit, taken from those that earlier hits gave back with <see cref="Release"/>, so
    /// that hits make no garbage. A hit struck while another is worked on takes a copy of its own.
    /// </summary>
    public CommonAttackDamage Borrow()
    {
        var copy = Spares.Value.TryPop(out var spare) ? spare : new CommonAttackDamage();
        CopyTo(copy);
        return copy;
    }

    /// <summary>Ends the hit of a copy from <see cref="Borrow"/>, which nobody may hold on to after.</summary>
    public void Release()
    {
        targetEnemyModel = null;
        Spares.Value.Push(this);
    }

    /// <summary>Back to a new record's values, so that a record its owner fills for each shot makes no garbage.</summary>
    public void Clear() => Blank.CopyTo(this);

    private void CopyTo(CommonAttackDamage copy)
    {
        copy.targetType = targetType;
        (copy.physicsDamage, copy.magicDamage, copy.aoeRange, copy.maxRange) = (physicsDamage, magicDamage, aoeRange, maxRange);
        (copy.criticalStrikeChance, copy.isCrit) = (criticalStrikeChance, isCrit);
        (copy.instantKillChance, copy.isInstantKill) = (instantKillChance, isInstantKill);
        (copy.ignoreArmorChance, copy.isIgnoreArmor) = (ignoreArmorChance, isIgnoreArmor);
        copy.isNotPlayIgnoreArmorEffect = isNotPlayIgnoreArmorEffect;
        (copy.cooldown, copy.bulletDirection) = (cooldown, bulletDirection);
        (copy.damageSource, copy.sourceId) = (damageSource, sourceId);
        (copy.targetInstanceId, copy.targetEnemyModel) = (targetInstanceId, targetEnemyModel);
    }
}
