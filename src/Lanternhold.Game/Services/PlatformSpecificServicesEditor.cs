namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>The test set: services that log what they would do and grant rewards at once.</summary>
public sealed class PlatformSpecificServicesEditor : ServiceBundle;
