namespace Lanternhold.Online;

/// <summary>The backup of the unlocked world-map themes.</summary>
public sealed class UserData_Theme
{
    public int lastThemeIDPlayed;
    public List<int>? listThemeIDUnlocked;
}
