namespace Lanternhold.Playtest;

/// <summary>
/// Looks for the way off the screen on top, as a lost player would: the back key, the buttons that close or go back, and
/// then anything else on it. A popup is left when it is gone; a scene when anything else is shown.
/// </summary>
internal sealed class WayOut(GameSession game, MonkeyHands hands)
{
    private const int MostAttempts = 24;
    private const float SettleSeconds = 0.7f;

    /// <summary>The names that the kit gives to buttons that close a popup or step back.</summary>
    private static readonly string[] BackNames =
        ["Close", "Back", "Leave", "Cancel", "Continue", "Later", "NotNow", "No", "Ok", "Resume", "Stay", "Skip", "Confirm", "Home"];

    /// <summary>What the last search tried, for the report of a screen that kept the monkey.</summary>
    public string Tried { get; private set; } = "";

    public bool Leave()
    {
        string scene = Scenes.CurrentName;
        string screen = ScreenName.Now();
        var popup = ScreenName.TopPopup();
        var pressed = new HashSet<Node>();
        var tried = new List<string>();
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            tried.Add(TryOnce(attempt, pressed));
            game.Wait(SettleSeconds);
            ScreenName.WaitForTheDoors(game);
            if (Scenes.CurrentName != scene || (popup is null ? ScreenName.Now() != screen : !IsShown(popup)))
            {
                return true;
            }
        }

        Tried = string.Join(", ", tried.Distinct());
        return false;
    }

    private static bool IsShown(Node popup) => !popup.IsDestroyed && popup.ActiveInHierarchy && ScreenName.HasBackdrop(popup);

    private string TryOnce(int attempt, HashSet<Node> pressed)
    {
        if (attempt % 3 == 0)
        {
            game.Escape();
            return "Escape";
        }

        var controls = MonkeyHands.LiveControls(ScreenName.TopPopup());
        if (attempt % 3 == 1 && controls.Find(control => IsBackward(control) && !pressed.Contains(control) && game.CanClick(control)) is { } back)
        {
            pressed.Add(back);
            game.Click(back);
            return back.Name;
        }

        hands.ClickSome(controls);
        return "anything";
    }

    private static bool IsBackward(Node control) => Array.Exists(BackNames, name => control.Name.StartsWith(name, StringComparison.Ordinal));
}
