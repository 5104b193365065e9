namespace Lanternhold.Platform;

/// <summary>Whether the cloud platform can be used on this device.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
