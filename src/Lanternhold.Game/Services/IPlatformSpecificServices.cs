namespace Lanternhold.Services.PlatformSpecific;

/// <summary>The bundle of outside services. A service that the bundle does not offer is null.</summary>
public interface IPlatformSpecificServices
{
    string StoreLink { get; }

    IAnalytics Analytics { get; }

    IInappPurchase InApPurchase { get; }

    IFacebookServices FacebookServices { get; }

    IAd Ad { get; }

    IUserProfile? UserProfile { get; }

    IDataCloudSaver? DataCloudSaver { get; }

    INotification GameNotification { get; }
}
