namespace Lanternhold.Content;

// Buttons, and how they are tied to the rules.
public static partial class Kit
{
    /// <summary>The thickness of the edge under a button's face.</summary>
    private const float Lip = 9f;

    /// <summary>The room at either end of a button's caption: the face's rim is thin, and some languages' words are long.</summary>
    internal const float CaptionEnds = 10f;

    private const float IconLeft = 14f;

    /// <summary>A button with a caption, and an icon before it if one is given. Best 52 to 72 units high.</summary>
    public static Button Button(this Node parent, string name, Tone tone, Caption caption, Placement place, Sprite? icon = null)
    {
        var button = parent.PictureButton(name, Skin.Button(tone), place);
        float height = place.SizeDelta.Y > 0f ? MathF.Min(place.SizeDelta.Y, 84f) : 64f;
        float left = CaptionEnds;
        if (icon is not null)
        {
            float iconSize = (height - Lip) * 0.7f;
            button.Node.Icon(icon, Left(iconSize, iconSize, x: IconLeft, y: Lip / 2f));
            left = IconLeft + iconSize;
        }

        button.Node.Label(Style.Button.Sized(MathF.Round(height * 0.4f)), caption, Within(left, 4, CaptionEnds, Lip + 3));
        return button;
    }

    /// <summary>An icon in a brass ring.</summary>
    public static Button RoundButton(this Node parent, string name, Tone tone, Sprite? icon, Placement place)
    {
        var button = parent.PictureButton(name, Skin.Round(tone), place);
        button.Node.Icon(icon, Placement.Stretched with { AnchorMin = new Vector2(0.22f, 0.23f), AnchorMax = new Vector2(0.78f, 0.79f) });
        return button;
    }

    /// <summary>How far the red cross reaches in from its parent's right edge: its width less what hangs over the edge.</summary>
    internal const float CloseReach = CloseSize - CloseOverhang;

    private const float CloseSize = 60f;
    private const float CloseOverhang = 16f;

    /// <summary>The red cross, on the parent's top right corner.</summary>
    public static Button CloseButton(this Node parent) =>
        parent.RoundButton("Close", Tone.Red, Icons.Close, TopRight(CloseSize, CloseSize, -CloseOverhang, -CloseOverhang));

    /// <summary>Any picture as a button; with no picture, a clear area that can be clicked.</summary>
    public static Button PictureButton(this Node parent, string name, Sprite? sprite, Placement place) =>
        parent.Picture(sprite, place, name).Node.AsButton();

    /// <summary>Makes a card, slot or any other widget a button.</summary>
    public static Button AsButton(this Node node)
    {
        (node.Get<Graphic>() ?? node.Add(new Image())).TakesHits = true;
        return node.Add(new Button());
    }

    /// <summary>The click runs an action, and sounds.</summary>
    public static Button OnClick(this Button button, Action action)
    {
        (button.Node.Get<ButtonController>() ?? button.Runs(new ButtonController())).onClick.Add(action);
        return button;
    }

    /// <summary>Puts a controller on the button and gives it the clicks.</summary>
    public static T Runs<T>(this Button button, T controller) where T : ButtonController
    {
        button.Clicked += controller.OnClick;
        return button.Node.Add(controller);
    }

    /// <summary>The button's caption.</summary>
    public static Label Label(this Button button) => button.Node.Child("Label")!.Require<Label>();

    /// <summary>The caption's outline, for a button whose rules take it away while the button is greyed.</summary>
    public static CustomOutline Outline(this Button button) => button.Label().Outline();

    /// <summary>The label's outline, switched by the rules.</summary>
    public static CustomOutline Outline(this Label label) => label.Node.Add(new CustomOutline());

    public static Image Icon(this Button button) => button.Node.Child("Icon")!.Require<Image>();

    /// <summary>The picture of the button itself.</summary>
    public static Image Face(this Button button) => button.Node.Require<Image>();
}
