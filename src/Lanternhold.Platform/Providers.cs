/*
 * Gives the game a single point, Current, from which to reach its outside services, while a
 * subclass decides what stands behind each. Current has to be assigned before it is first read.
 */
namespace Lanternhold.Platform;

/// <summary>The outside services that the running application talks to.</summary>
public abstract class Providers
{
    private static readonly AppSlot<Providers> Slot = new();

    public static Providers Current
    {
        // An empty slot throws at once, so a missed start-up step does not surface later as a null
        // reference.
        get => Slot.Value ?? throw new InvalidOperationException("The application was started without providers.");
        set => Slot.Value = value;
    }

    public abstract IReachability Reachability { get; }

    public abstract IHttp Http { get; }

    public abstract IDevice Device { get; }

    public abstract IAdNetwork Ads { get; }

    public abstract IAnalyticsSink Analytics { get; }

    public abstract INotifier Notifier { get; }

    public abstract IRemoteConfig RemoteConfig { get; }

    public abstract IRemoteSettings RemoteSettings { get; }

    public abstract ICloudPlatform Cloud { get; }

    public abstract IStoreFront StoreFront { get; }

    public abstract IAccounts Accounts { get; }

    public abstract ICloudDatabase Database { get; }
}
