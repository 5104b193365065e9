namespace Lanternhold.Online;

/// <summary>The backup of the tower upgrades bought with stars.</summary>
public sealed class UserData_GlobalUpgrade
{
    public List<UserData_GlobalUpgrade_Unique>? listUpgradedTower;
}

/// <summary>One tower type's tier in a backup.</summary>
public sealed class UserData_GlobalUpgrade_Unique
{
    public int towerID;
    public int towerUpgradedLevel;
}
