namespace Lanternhold.Gameplay;

/// <summary>The keys that buffs are held under, grouped by who reads them.</summary>
public static class BuffKey
{
    // Enemies. Burning is damage a second, the rest are percents.
    public const string Slow = "Slow";
    public const string Stun = "Stun";
    public const string Burning = "Burning";
    public const string Bleed = "Bleed";
    public const string ReduceMagicArmor = "ReduceMagicArmor";
    public const string DefDown = "DefDown";
    public const string DecreaseAttackByPercentage = "DecreaseAttackByPercentage";

    // Towers. Any Silent above 0 silences, the rest are percents.
    public const string Silent = "Silent";
    public const string IncreaseAttackSpeedByPercentage = "IncreaseAttackSpeedByPercentage";
    public const string DamageIncrementCommon = "DamageIncrementCommon";
    public const string DamageDecrementCommon = "DamageDecrementCommon";
    public const string InstantKillRateIncrementCommon = "InstantKillRateIncrementCommon";
    public const string AttackRangeIncrementCommon = "AttackRangeIncrementCommon";

    // Heroes and allies: percents.
    public const string IncreaseAttackSpeed = "IncreaseAttackSpeed";
    public const string BuffAttackByPercentage = "BuffAttackByPercentage";
    public const string BuffAttackRangeByPercentage = "BuffAttackRangeByPercentage";
    public const string BuffDeffenseByPercentage = "BuffDeffenseByPercentage";
    public const string BuffHpByPercentage = "BuffHpByPercentage";
    public const string IncreaseMovementSpeed = "IncreaseMovementSpeed";
    public const string IncreaseDodgeRate = "IncreaseDodgeRate";

    // Heroes and allies: points of damage, and armour as a fraction of 1.
    public const string IncreaseDamagePhysics = "IncreaseDamagePhysics";
    public const string IncreaseDamageMagic = "IncreaseDamageMagic";
    public const string IncreaseArmorPhysics = "IncreaseArmorPhysics";
    public const string IncreaseArmorMagic = "IncreaseArmorMagic";
}
