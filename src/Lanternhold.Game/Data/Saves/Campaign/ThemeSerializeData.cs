namespace Lanternhold;

/// <summary>The saved themes of the world map.</summary>
public sealed class ThemeSerializeData
{
    /// <summary>In the order they were unlocked.</summary>
    public required List<int> listThemeIDUnlocked;

    public int lastThemeIDPlayed;
    public Dictionary<int, int>? listStatueData;
}
