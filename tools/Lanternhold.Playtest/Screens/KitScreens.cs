/*
 * Shows the interface kit on three sample sheets, one each for widgets, switches and icons. Each
 * script goes through Show, which opens a popup on a canvas of its own, lets a build method fill
 * it, steps the game and hands back the session. The script then works the sheet as a player
 * would, finding nodes by name, so the names given in the build methods and those clicked in the
 * scripts must change together.
 */
using Lanternhold.Content;
using static Lanternhold.Content.Place;

namespace Lanternhold.Playtest;

/// <summary>A sample of every widget and icon of the interface kit.</summary>
public sealed class KitScreens : IScreenSet
{
    public IEnumerable<ScreenScript> Screens =>
    [
        new("sample-widgets", studio =>
        {
            var game = Show(studio, BuildWidgets);
            // The text field from BuildInputs is clicked first, so that the typing on the next
            // line has a field to go to.
            game.Click("Name");
            game.Type("Wren of Millbrook");
            // The list of entries belongs to the second tab, so this click brings its page up.
            game.Click("Second");
            // The pointer only rests on the button; a click would set it off.
            game.MoveTo(game.PointOf("Go"));
        }),
        new("sample-switches", studio => Show(studio, sheet => sheet.Body.SettingSwitches(Fill()), SwitchesSheet).Click("Sheet/Sound")),
        new("sample-icons", studio => Show(studio, BuildIcons)),
    ];

    /// <summary>
    /// The three columns of BuildWidgets take 350 + 380 + 370 = 1100 of this width, which leaves at
    /// most 120 for gaps and margins.
    /// </summary>
    private static readonly (float Width, float Height) FullSheet = (1220, 640);

    /// <summary>About the size of the switches' own popups, and low enough to leave the title's name clear above it.</summary>
    private static readonly (float Width, float Height) SwitchesSheet = (720, 270);

    /// <summary>
    /// Without a size the sheet takes FullSheet. The build runs before the step, so the nodes are
    /// in place when a caller starts to click.
    /// </summary>
    private static GameSession Show(Studio studio, Action<PopupView> build, (float Width, float Height)? size = null)
    {
        var game = studio.Game();
        var canvas = Node.Create("Sample").Canvas("Canvas", CanvasOrder.System);
        var (width, height) = size ?? FullSheet;
        build(canvas.AddChild("Sheet").AsPopup(width, height, "Interface kit"));
        game.Step(2);
        return game;
    }

    private static void BuildIcons(PopupView sheet)
    {
        // A row of 13 cells takes 13 * 90 + 12 * 2 = 1194 of the sheet's 1220, so no more than 13
        // stand side by side. The cells come from the folder's listing, so a new icon shows up
        // with no change here.
        var grid = sheet.Body.Grid("Icons", Fill(), 90, 86, spacing: 2);
        foreach (string path in Resources.List("Art/Ui/Icons", ".svg"))
        {
            var cell = grid.Box("Cell", Sized(90, 86));
            cell.Icon(Resources.Sprite(path), Top(62, 62));
            cell.Label(Style.Small.Sized(14), Path.GetFileName(path), BottomBand(20, margin: -4));
        }
    }

    private static void BuildWidgets(PopupView sheet)
    {
        sheet.Window.CloseButton();
        sheet.Button("Stop", Tone.Red, NoticeId.Quit, width: 160);
        sheet.Button("Other", Tone.Blue, NoticeId.WatchVideo, width: 250, Icons.Video);
        sheet.Button("Buy", Tone.Gold, "250", width: 150, Icons.Gem).Node.Badge();
        // Switched off after it is built, to show the look of a button that can't be pressed.
        sheet.Button("Locked", Tone.Green, NoticeId.Locked, width: 180).Interactable = false;
        sheet.Button("Go", Tone.Green, NoticeId.Continue);
        BuildTexts(sheet.Body.Column("Texts", Left(350, 460), spacing: 8));
        BuildInputs(sheet.Body.Column("Inputs", Center(380, 460, x: -10), spacing: 10));
        BuildLists(sheet.Body.Box("Lists", Right(370, 450)));
    }

    /// <summary>
    /// The eight rows are 382 high together, and seven gaps of 8 make it 438 of the column's 460. A
    /// new row needs more room than the 22 left.
    /// </summary>
    private static void BuildTexts(Node column)
    {
        column.Label(Style.Heading, "Millbrook Crossing", Sized(340, 36));
        column.Picture(Skin.Divider, Sized(240, 14));
        column.Label(Style.Body, "Text wraps, takes <color=#b02a22>colour</color> and <b>weight</b>, and shrinks.", Sized(340, 56));
        column.Stat("Damage", Icons.Sword, Style.Strong, Sized(130, 32)).Label.Text = "12 - 18";

        var counters = column.Row("Counters", Sized(340, 50));
        counters.GemCounter("Gems", Sized(150, 50));
        counters.Counter("Lives", Icons.Heart, Sized(170, 50)).Label.Text = "14 / 20";

        // Fill and label are set apart from each other; the text does not follow from the 0.65.
        var bar = column.Bar("Experience", Tone.Green, Sized(330, 30));
        (bar.Fill.FillAmount, bar.Label.Text) = (0.65f, "+140");

        var slots = column.Row("Slots", Sized(340, 100), spacing: 16);
        slots.Slot("Keys", Icons.Key, Sized(92, 92)).Label.Text = "3";
        slots.Slot("Chosen", Icons.Chest, Sized(92, 92)).Node.Selection().SetActive(true);
        // A dark disc laid over the button stands for a skill still cooling down: it covers 35% of
        // the circle and leaves the rest clear.
        var cooldown = slots.RoundButton("Skill", Tone.Violet, Icons.Bolt, Sized(92, 92)).Node.Picture(Skin.Disc, Fill(9));
        (cooldown.Color, cooldown.Fill, cooldown.FillAmount) = (Color.Black.WithAlpha(0.55f), ImageFill.Anticlockwise, 0.35f);

        var tools = column.Row("Tools", Sized(340, 64), spacing: 4);
        tools.RoundButton("Speed", Tone.Wood, Icons.Speed, Sized(62, 62));
        tools.RoundButton("Back", Tone.Blue, Icons.Back, Sized(62, 62));
        tools.RoundButton("Wave", Tone.Red, Icons.Skull, Sized(62, 62));
        tools.RoundButton("More", Tone.Green, Icons.Plus, Sized(62, 62));
        tools.RoundButton("Mail", Tone.Paper, Icons.Mail, Sized(62, 62)).Node.Badge("2");
    }

    /// <summary>
    /// Six rows of 394 and five gaps of 10 come to 444 of the column's 460.
    /// </summary>
    private static void BuildInputs(Node column)
    {
        column.TextField("Name", NoticeId.EnterName, Sized(340, 52));
        column.TextField("Code", NoticeId.EnterGiftCode, Sized(340, 52));
        column.Toggle("Hints", NoticeId.Tips, Sized(200, 40)).IsOn = true;
        column.Slider("Amount", Sized(330, 40)).Value = 0.4f;
        column.Picture(Skin.Bubble, Sized(330, 70)).Node.Label(Style.Small, "A bubble holds a hint.", Fill(10));
        column.Picture(Skin.PanelDark, Sized(340, 140)).Node.Label(Style.Light, "Outlined type on wood", Fill(30));
    }

    private static void BuildLists(Node area)
    {
        var tabs = area.Tabs("Tabs", TopBand(48, margin: 12),
            ("First", NoticeId.Towers), ("Second", NoticeId.Heroes), ("Third", NoticeId.Tips));
        var list = area.Inset("Page", Within(top: 47)).List("List", Fill(6));
        tabs[1].Shows(list.Node);
        // Eight cards of 80 are 640 high, more than the 450 of the area, so the list runs past its
        // view.
        for (int rank = 1; rank <= 8; rank++)
        {
            var card = list.Content.Node.Card("Entry", Sized(336, 80));
            card.Icon(rank == 1 ? Icons.Crown : Icons.Helmet, Left(54, 54, x: 14, y: 2));
            // The name starts at 80, clear of the icon that ends at 14 + 54 = 68, and has 336 - 80
            // - 132 = 124 left for its text.
            card.Label(Style.Strong.Left, $"Warden {rank}", Within(left: 80, right: 132, bottom: 4));
            card.Button("Claim", Tone.Green, NoticeId.Claim, Right(124, 50, x: 10, y: 1));
        }
    }
}
