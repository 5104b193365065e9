namespace Lanternhold.Online;

/// <summary>The backup of the special packs, in catalogue order.</summary>
public sealed class UserData_SaleBundle
{
    public List<UserData_SaleBundle_Unique?>? ListSaleBundleData;
}

/// <summary>One special pack in a backup.</summary>
public sealed class UserData_SaleBundle_Unique
{
    public string? bundleID;
    public bool isExpired;
    public bool isBought;
}
