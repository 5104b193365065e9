namespace Lanternhold;

/// <summary>The saved special packs. Dates are the decimal text of their binary form; "0" is the earliest date.</summary>
public sealed class SaleBundleData
{
    public const string NoDate = "0";

    public required List<SerializeBundleItem> listSpecialBundleData;
    public string? lastTimePlayed;
    public string expirateDate = NoDate;
    public string initDate = NoDate;
}

/// <summary>What has become of one special pack.</summary>
public sealed class SerializeBundleItem
{
    public required string bundleID;
    public bool isExpired;
    public bool isBought;
}
