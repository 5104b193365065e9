/*
 * Puts the title scene together: the picture, a canvas with logo, version and buttons, and a
 * second canvas for popups. The play button and the tools start hidden through Late and are handed
 * to MainMenuButtonsGroupController as a list with its delays. Their two containers also go to the
 * update notice, so they must exist before it is added. UIRootController receives the templates of
 * the other popups with the canvas they belong on.
 */
using Lanternhold.MainMenu;

namespace Lanternhold.Content;

/// <summary>The title's lettering and buttons.</summary>
internal static class TitleScreen
{
    public static void Build(Node scene)
    {
        scene.AddChild("Picture", TitlePicture.Build);
        var canvas = scene.Canvas("Title");
        AddLogo(canvas);
        canvas.VersionLabel(Style.LightSmall.Left, BottomLeft(160, 24, 16, 10));

        var play = canvas.Box("TapToPlay", Bottom(260, 84, y: 30));
        // Three slots of 96 with two gaps of 28 take 344 of the 360, so a fourth tool would need a
        // wider row.
        var tools = canvas.Row("Tools", BottomRight(360, 92, 18, 14), spacing: WorldMapKit.FeatureSpacing, alignment: 1f);
        // Taken in list order, a start of 0.5 and steps of 0.15 put the four at 0.5, 0.65, 0.8 and
        // 0.95 seconds.
        canvas.Add(new MainMenuButtonsGroupController
        {
            listButtons =
            [
                AddPlay(play),
                Late(InSlot(tools, "Language").FeatureButton("Language", Icons.Globe, NoticeId.Language, new LanguageButtonController())),
                Late(InSlot(tools, "Credits").FeatureButton("Credits", Icons.Lantern, NoticeId.Credits, new CreditButtonController())),
                Late(InSlot(tools, "Policy").FeatureButton("Policy", Icons.Scroll, Keyed("POLICY_TITLE"), new PolicyButtonController())),
            ],
            delayTimeToStart = 0.5f,
            delayTimeBetweenObjects = 0.15f,
        });

        // A canvas of its own, with its own order, keeps the popups apart from the title's
        // buttons.
        var popups = scene.Canvas("Popups", CanvasOrder.Popups);
        TitlePopups.AddUpdateNotice(popups, play, tools);
        popups.Add(new MainMenu.UIRootController
        {
            LanguagePanel = new(LanguageList.For<LanguageChoosePanelController, LanguageChooseButtonController>(), popups),
            CreditPopup = new(new Template("CreditPopup", TitlePopups.Credits), popups),
            PolicyPopup = new(new Template("PolicyPopup", TitlePopups.Policy), popups),
            AskToQuitPopup = new(new Template("QuitPopup", TitlePopups.AskToQuit), popups),
        });
        popups.Add(new MainMenuManager());
    }

    private static void AddLogo(Node canvas)
    {
        var logo = canvas.Picture(Resources.Sprite("Art/Title/logo"), Center(860, 220, y: 205), "Logo").Node;
        // A child of the logo, so that the glow stays on its spot in the lettering while the logo
        // makes its entrance.
        var flame = logo.Picture(Skin.Glow, Center(170, 170, x: 219, y: -3), "Flame");
        (flame.Additive, flame.Alpha) = (true, 0.35f);
        flame.Node.Add(Idling.Breathe(0.1f, period: 2.3f));
        logo.Label(Style.Title.Sized(28).OneLine, Keyed("TITLE_TAGLINE"), Center(520, 44, y: -76), "Tagline");
        logo.Add(new Entrance { Seconds = 0.7f });
    }

    private static Node AddPlay(Node parent)
    {
        // The entrance goes on this holder and the breathing on the button inside it, so that the
        // two animations do not drive the same node.
        var holder = parent.Box("Entrance", Fill());
        var button = holder.Button("Start", Tone.Green, NoticeId.Play, Fill(), Icons.Play);
        button.Label().Style = Style.Button.Sized(38).Text;
        button.Runs(new StartButtonController { timeToOpen = 0.1f });
        button.Node.Add(Idling.Breathe(0.02f, period: 2.4f));
        return Late(holder);
    }

    /// <summary>
    /// Hides the node before giving it an entrance, so that it is not seen ahead of its turn.
    /// Whatever is passed here stays out of sight until something shows it.
    /// </summary>
    private static Node Late(Node button) => button.Hidden().Add(new Entrance()).Node;

    // The row places only what is shown, so each button waits in a slot of its own: one that springs up leaves the others where they are.
    private static Node InSlot(Node row, string name) => row.Box(name + "Slot", Sized(WorldMapKit.FeatureWidth, 86));
}
