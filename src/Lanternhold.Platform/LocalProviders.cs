namespace Lanternhold.Platform;

/// <summary>Every outside service, provided from this machine: nothing here touches the network.</summary>
public sealed class LocalProviders : Providers
{
    public LocalProviders()
    {
        Http = new LocalHttp(Reachability) { Routes = { [LocalTimeService.Route] = LocalTimeService.Answer } };
        StoreFront = new LocalStoreFront(Reachability);
        Ads = new LocalAdNetwork(Reachability);
        RemoteConfig = new LocalRemoteConfig(Reachability);
    }

    public override LocalNetwork Reachability { get; } = new();

    public override LocalHttp Http { get; }

    public override LocalDevice Device { get; } = new();

    public override LocalAdNetwork Ads { get; }

    public override LocalStoreFront StoreFront { get; }

    public override AnalyticsLog Analytics { get; } = new();

    public override NotificationLog Notifier { get; } = new();

    public override LocalRemoteConfig RemoteConfig { get; }

    public override LocalRemoteConfig RemoteSettings => RemoteConfig;

    public override LocalCloudPlatform Cloud { get; } = new();
}
