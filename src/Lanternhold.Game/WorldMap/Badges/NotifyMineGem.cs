namespace Lanternhold.Notify;

/// <summary>The gem mine is open and holds something to collect.</summary>
public sealed class NotifyMineGem : NotifyUnit
{
    private const int OpensAfterMap = 10;
    private const int CycleHours = 10;
    private const int FirstStorage = 10;

    /// <summary>The network time as last fetched.</summary>
    public required Func<DateTime> serverTime { get; init; }

    public override bool ShouldShowNotify() =>
        GemsWaiting() >= 1 && Frontier > OpensAfterMap && StaticMethod.IsInternetConnectionAvailable();

    private static DateTime GetInitialDate() =>
        long.TryParse(Prefs.GetString("startDate"), out long packed) ? DateTime.FromBinary(packed) : DateTime.MinValue;

    private int GemsWaiting()
    {
        int level = Prefs.GetInt("mine_level", 1);
        int storage = Prefs.GetInt("armazenamento", FirstStorage);
        var left = TimeSpan.FromHours(CycleHours) - (serverTime() - GetInitialDate());
        return left > TimeSpan.Zero ? Math.Min(level * (CycleHours - 1 - left.Hours), storage) : level * storage;
    }
}
