namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Brings the cloud-backed services up once the cloud platform reports that it can be used.</summary>
public sealed class FirebaseConstructor : Component
{
    /// <summary>The services, in the order in which they come up.</summary>
    public required IReadOnlyList<ICloudBacked> CloudServices { get; init; }

    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    public void InitializeFirebase()
    {
        foreach (var service in CloudServices)
        {
            service.FirebaseInit();
        }
    }

    protected override void OnStarted() => Providers.Current.Cloud.CheckDependencies(OnDependenciesChecked);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        DependencyStatus = status;
        if (status == DependencyStatus.Available)
        {
            InitializeFirebase();
            Log.Info("Inits Firebase services!");
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    }
}
