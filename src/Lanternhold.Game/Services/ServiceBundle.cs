/*
 * Gathers the platform's services on one node and publishes them through
 * PlatformSpecificServicesProvider when it is created. The first bundle wins and outlives scene
 * changes.
 */
namespace Lanternhold.Services.PlatformSpecific;

/// <summary>A set of services that registers itself for the whole run, unless another has done so already.</summary>
public abstract class ServiceBundle : Component, IPlatformSpecificServices
{
    public string StoreLink => MarketingConfig.rateGameLink;

    public required IAnalytics Analytics { get; init; }

    public required IInappPurchase InApPurchase { get; init; }

    public required IFacebookServices FacebookServices { get; init; }

    public required IAd Ad { get; init; }

    /// <summary>
    /// This service and the cloud saver may be missing, so callers must check them for null.
    /// </summary>
    public IUserProfile? UserProfile { get; init; }

    public IDataCloudSaver? DataCloudSaver { get; init; }

    public required INotification GameNotification { get; init; }

    protected override void OnCreated()
    {
        // A later bundle, for instance from a scene loaded again, removes its node and must return
        // before it could replace the registered services.
        if (PlatformSpecificServicesProvider.HasServices)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        PlatformSpecificServicesProvider.Services = this;
    }
}
