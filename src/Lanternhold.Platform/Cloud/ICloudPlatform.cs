namespace Lanternhold.Platform;

/// <summary>The platform that the cloud-backed services stand on.</summary>
public interface ICloudPlatform
{
    /// <summary>Finds out whether the platform can be used, and answers on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> completed);
}
