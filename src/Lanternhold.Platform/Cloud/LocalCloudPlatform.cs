namespace Lanternhold.Platform;

/// <summary>A cloud platform that is installed with the game, so its check needs no connection.</summary>
public sealed class LocalCloudPlatform() : LocalService(new LocalNetwork()), ICloudPlatform
{
    public void CheckDependencies(Action<DependencyStatus> completed) =>
        Answer(() => completed(DependencyStatus.Available), _ => completed(DependencyStatus.UnavailableOther));
}
