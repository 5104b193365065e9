namespace Lanternhold.Notify;

/// <summary>The gem mine is open and holds something to collect.</summary>
public sealed class NotifyMineGem : NotifyUnit
{
    /// <summary>The network time as last fetched.</summary>
    public required Func<DateTime> serverTime { get; init; }

    public override bool ShouldShowNotify() =>
        MineState.IsUnlocked && StaticMethod.IsInternetConnectionAvailable() && MineState.Waiting(serverTime()) > 0;
}
