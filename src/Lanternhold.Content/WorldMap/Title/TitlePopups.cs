/*
 * Builds the title's popups: credits, policy, the question before quitting, and the notice of an
 * update. The first three are builders that fill a root given to them, and TitleScreen wraps them
 * in templates. AddUpdateNotice instead makes its own hidden node on the canvas at once. In each,
 * the buttons call methods of a controller, which does the closing or the action.
 */
using Lanternhold.MainMenu;

namespace Lanternhold.Content;

/// <summary>The popups of the title.</summary>
internal static class TitlePopups
{
    public static void Credits(Node root)
    {
        var popup = root.AsPopup(680, 420, NoticeId.Credits);
        popup.Body.Icon(Icons.Lantern, Top(84, 84, y: 4));
        popup.Body.Label(Style.Body, Keyed("CREDITS_TEXT"), Within(16, 92, 16, 0));
        popup.CloseButton(popup.Add(new CreditPopupController()).Close);
    }

    public static void Policy(Node root)
    {
        var popup = root.AsPopup(720, 420, Keyed("POLICY_TITLE"));
        // The three texts fill the same area and would overlap if shown together, so each one's
        // node goes to the controller separately.
        Node Wording(string name, string key) => popup.Body.Label(Style.Body.Left, Keyed(key), Fill(16), name).Node;
        var controller = popup.Add(new PolicyPopupController
        {
            policy_general = Wording("General", "POLICY_TEXT"),
            policy_korean = Wording("Korean", "POLICY_TEXT_KOREA"),
            policy_japanese = Wording("Japanese", "POLICY_TEXT_JAPAN"),
        });
        popup.CloseButton(controller.Close);
    }

    public static void AskToQuit(Node root)
    {
        var popup = root.AsPopup(560, 300, NoticeId.Quit);
        popup.Body.Label(Style.Body, NoticeId.QuitGameWarning, Fill());
        var controller = popup.Add(new AskToQuitPopupController());
        popup.Button("Quit", Tone.Red, NoticeId.Quit).OnClick(controller.QuitGame);
        popup.Button("Stay", Tone.Green, NoticeId.Cancel).OnClick(controller.Close);
        // Credits and Policy leave their roots as they were given, but this one is hidden once
        // built, and must be activated before it can be seen.
        root.Hidden();
    }

    /// <param name="play">Makes way for the notice, as do the <paramref name="tools"/>.</param>
    public static void AddUpdateNotice(Node canvas, Node play, Node tools)
    {
        var popup = canvas.AddChild("UpdateNotice").Hidden().AsPopup(560, 300, Keyed("UPDATE_TITLE"));
        popup.Body.Label(Style.Body, Keyed("UPDATE_TEXT"), Fill());
        // Sits on the canvas rather than on the popup, which starts hidden, so that the check does
        // not depend on the notice being active.
        var check = canvas.Add(new CheckUpdates { PopUpUpdates = popup.Root, PopUpTapToPlay = play, ButtonsTop = tools });
        popup.Button("Later", Tone.Blue, NoticeId.Later).OnClick(() => check.ShowPopUp(false));
        popup.Button("Update", Tone.Green, Keyed("UPDATE_GET")).OnClick(check.OpenStore);
    }
}
