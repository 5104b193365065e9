namespace Lanternhold.UserProfile;

/// <summary>What the confirm popup of the profile is about to do.</summary>
public enum CloudDataInteraction
{
    Backup = 0,
    Restore = 1,
}
