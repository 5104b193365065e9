namespace Lanternhold.WorldMap;

/// <summary>One theme's map buttons, in campaign order.</summary>
public sealed class MapButtonsController : Component
{
    /// <summary>The first of the elite maps, which stay hidden until the rest of the campaign is won.</summary>
    public const int FirstEliteMap = 24;

    /// <summary>The map with which each theme's list begins.</summary>
    public static readonly IReadOnlyList<int> FirstMapOfTheme = [0, 6, 12];

    private static readonly string[] EliteNumerals = ["I", "II", "III", "IV", "V"];

    public required IReadOnlyList<MapButtonController> listButtons { get; init; }

    /// <summary>What an elite map has in place of a number; none for any other map.</summary>
    public static string? EliteNumeral(int mapID) => EliteNumerals.ElementAtOrDefault(mapID - FirstEliteMap);

    public void RefreshListMapButtons(int themeID) => UnlockToMap(ReadWriteDataMap.Instance.GetMapIDUnlocked() - FirstMapOfTheme[themeID]);

    /// <param name="currentMapIDUnlocked">The frontier, counted from the theme's first map.</param>
    public void UnlockToMap(int currentMapIDUnlocked)
    {
        for (int i = 0; i < listButtons.Count; i++)
        {
            if (i > currentMapIDUnlocked)
            {
                listButtons[i].ViewLock();
            }
            else
            {
                listButtons[i].ViewUnLock();
            }
        }

        foreach (var elite in listButtons.Skip(FirstEliteMap))
        {
            if (currentMapIDUnlocked >= FirstEliteMap)
            {
                elite.EnableElite();
            }
            else
            {
                elite.DisableElite();
            }
        }
    }

    public void HideAll()
    {
        foreach (var button in listButtons)
        {
            button.Node.SetActive(false);
        }
    }
}
