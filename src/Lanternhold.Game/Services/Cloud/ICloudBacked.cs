namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>A device service that can work only once the cloud platform has been found.</summary>
public interface ICloudBacked
{
    void FirebaseInit();
}
