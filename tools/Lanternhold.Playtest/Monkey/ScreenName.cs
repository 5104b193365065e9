namespace Lanternhold.Playtest;

/// <summary>What the player is looking at: the scene, and the popup on top of it if one covers the screen.</summary>
internal static class ScreenName
{
    public const string Loading = "Loading";

    private const string BackdropName = "Backdrop";

    /// <summary>Longer than any scene takes to load; doors that stay shut longer are a fault.</summary>
    private const float LongestLoad = 30f;

    public static string Now()
    {
        if (Lanternhold.Loading.Instance is { IsLoading: true })
        {
            return Loading;
        }

        return TopPopup() is { } popup ? $"{Scenes.CurrentName}/{popup.Name}" : Scenes.CurrentName;
    }

    public static void WaitForTheDoors(Driver game) => game.Until(() => Now() != Loading, LongestLoad, "the loading doors open");

    /// <summary>
    /// A popup lies over a backdrop that covers the whole screen and swallows every tap, so whatever is hit at the screen's
    /// edge belongs to the popup on top, if there is one.
    /// </summary>
    public static Node? TopPopup()
    {
        for (var node = Canvas.HitAt(new Vector2(1f, Screen.Height / 2f))?.Node; node is not null; node = node.Parent)
        {
            if (HasBackdrop(node))
            {
                return node;
            }
        }

        return null;
    }

    public static bool HasBackdrop(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == BackdropName && child.ActiveInHierarchy)
            {
                return true;
            }
        }

        return false;
    }
}
