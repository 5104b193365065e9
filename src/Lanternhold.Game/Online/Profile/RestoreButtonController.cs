namespace Lanternhold.UserProfile;

/// <summary>Brings the progress back from the cloud.</summary>
public sealed class RestoreButtonController() : CloudButtonController(CloudDataInteraction.Restore);
