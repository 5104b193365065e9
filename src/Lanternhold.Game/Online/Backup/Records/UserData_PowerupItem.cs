namespace Lanternhold.Online;

/// <summary>The backup of the power-up stock, in item order.</summary>
public sealed class UserData_PowerupItem
{
    public List<UserData_PowerupItem_Unique?>? listDataPowerupItems;
}

/// <summary>One power-up item's count in a backup.</summary>
public sealed class UserData_PowerupItem_Unique
{
    public int itemID;
    public int quantity;
}
