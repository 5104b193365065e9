namespace Lanternhold.Online;

/// <summary>The counters of one tournament group, by which newcomers are placed.</summary>
public sealed class Tour_GroupInfo(int quantity, int tier, int premiumCount)
{
    public int quantity = quantity;
    public int tier = tier;
    public int premiumCount = premiumCount;
}
