namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>The device set: the services that talk to the providers.</summary>
public sealed class PlatformSpecificServicesAndroid : ServiceBundle;
