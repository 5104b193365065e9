namespace Lanternhold.Content;

/// <summary>What the two tower menus are made of: a wooden ring with round buttons on it.</summary>
internal sealed class RingMenu
{
    public const float ButtonSize = 74f;
    public const float SmallButtonSize = 54f;

    private const float Radius = 86f;
    private const float BlockerSize = 120f;

    public RingMenu(Node canvas, string name)
    {
        Root = canvas.Box(name, Center(244, 256)).Hidden();
        Content = Root.Box("Content", Fill());
        Content.Picture(Art("ring"), Center(200, 200), "Ring");
    }

    /// <summary>Its rectangle tells taps inside the menu from taps outside.</summary>
    public Node Root { get; }

    public Node Content { get; }

    public static void Register(Catalog catalog) => catalog.AddTemplate(TowerMenuController.BlockerPath, node =>
        node.WorldCanvas("Blocker").Picture(null, Center(BlockerSize, BlockerSize)).TakingHits());

    public static Sprite Art(string name) => Resources.Sprite("Art/Battle/menu-" + name)!;

    /// <param name="degrees">Anticlockwise from the right.</param>
    public static Placement OnRing(float degrees, float size = ButtonSize)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Center(size, size, Radius * cos, Radius * sin);
    }

    /// <summary>The tick that covers a button while it waits for its second tap.</summary>
    public static Node AddConfirmMark(Button button) =>
        button.Node.Picture(Resources.Sprite("Art/Battle/wave-confirm"), Fill(), "Confirm").Node.Hidden();

    /// <summary>A tag under a button; it is the label's parent.</summary>
    public static Label AddTag(Button button, Caption caption, float width = 54f)
    {
        var tag = button.Node.Picture(Art("tag"), Bottom(width, 26, y: -12), "Price").TakingHits();
        return tag.Node.Label(Style.LightSmall.OneLine, caption, Within(4, 0, 4, 2));
    }

    /// <summary>Puts a two-tap controller on a button and gives it the clicks.</summary>
    public static T Wire<T>(Button button, T controller) where T : GameplayButtonController
    {
        button.Clicked += controller.OnClick;
        return button.Node.Add(controller);
    }

    /// <summary>A parchment disc for a picture that the rules choose.</summary>
    public Button AddDisc(string name, float degrees)
    {
        var button = Content.PictureButton(name, Skin.Round(Tone.Paper), OnRing(degrees));
        button.Node.Icon(null, Center(52, 52, y: 3));
        return button;
    }
}
