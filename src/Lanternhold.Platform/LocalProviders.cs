/*
 * Builds the local services around two shared objects: one Reachability, so that taking it down
 * cuts off the services built on it together, and one CloudFile, which holds both accounts and
 * database. Property initializers run before the constructor body, so both exist by the time the
 * constructor passes them on.
 */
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
        Accounts = new LocalAccounts(Reachability, CloudFile);
        // The user is looked up at each call, not captured here, so access rules follow whoever is
        // signed in then; with nobody signed in the uid is null.
        Database = new LocalCloudDatabase(Reachability, CloudFile, () => Accounts.CurrentUser?.Uid);
    }

    /// <summary>Where the accounts and the cloud database live; set it before the first sign-in to keep them elsewhere.</summary>
    public string CloudPath
    {
        get => CloudFile.Path;
        set => CloudFile.Path = value;
    }

    public override LocalAccounts Accounts { get; }

    public override LocalCloudDatabase Database { get; }

    private CloudFile CloudFile { get; } = new(CloudFile.DefaultPath);

    public override LocalNetwork Reachability { get; } = new();

    public override LocalHttp Http { get; }

    public override LocalDevice Device { get; } = new();

    public override LocalAdNetwork Ads { get; }

    public override LocalStoreFront StoreFront { get; }

    public override AnalyticsLog Analytics { get; } = new();

    public override NotificationLog Notifier { get; } = new();

    public override LocalRemoteConfig RemoteConfig { get; }

    /// <summary>
    /// The same object as RemoteConfig, so an override reaches both sources.
    /// </summary>
    public override LocalRemoteConfig RemoteSettings => RemoteConfig;

    public override LocalCloudPlatform Cloud { get; } = new();
}
