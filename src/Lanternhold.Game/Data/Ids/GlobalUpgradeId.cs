namespace Lanternhold;

/// <summary>The permanent tower upgrades, by their row in the upgrade table and its texts.</summary>
public static class GlobalUpgradeId
{
    public const int Discount = 0;
    public const int Range = 1;
    public const int GreaterRange = 2;
    public const int Reload = 3;
    public const int GreaterReload = 4;
    public const int InstantRespawn = 5;
    public const int CriticalStrike = 6;
    public const int IgnoreArmor = 7;
    public const int Damage = 8;
    public const int SlowChance = 9;
    public const int SlowStrength = 10;
    public const int SlowDuration = 11;
    public const int SoldierArmor = 12;
    public const int SoldierHealth = 13;

    public const int Count = 14;
}
