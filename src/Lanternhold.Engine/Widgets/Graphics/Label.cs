namespace Lanternhold.Engine;

/// <summary>A text in a rectangle.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();

    public string Text { get => layout.Text; set => layout.Text = value; }

    public TextStyle Style { get => layout.Style; set => layout.Style = value; }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => layout.PlainText;

    /// <summary>The room that the text takes in the rectangle.</summary>
    public Vector2 TextSize => SetIn(Widget.Size).Size;

    /// <summary>The room that the text would take in a box of this size; a side of 0 sets no limit.</summary>
    public Vector2 TextSizeIn(Vector2 box) => SetIn(box).Size;

    /// <summary>Where the text itself lies on the screen, within its rectangle as its alignment puts it.</summary>
    public Rect ScreenTextRect
    {
        get
        {
            var box = Widget.Rect;
            var size = TextSize;
            var min = box.Min + ((box.Size - size) * layout.Anchor);
            return Rect.Between(Widget.ToScreen(min), Widget.ToScreen(min + size));
        }
    }

    /// <summary>The size of its type in the rectangle, after shrinking to fit.</summary>
    public float ShownSize => SetIn(Widget.Size).FontSize;

    /// <summary>True when the text leaves the rectangle even at its smallest size.</summary>
    public bool Overflows => SetIn(Widget.Size).Overflows;

    /// <summary>True when the text breaks a word across two lines even at its smallest size.</summary>
    public bool SplitsWord => SetIn(Widget.Size).SplitsWord;

    /// <summary>Whether the text keeps its full size and each word whole in a box of this size; a side of 0 sets no limit.</summary>
    public bool FitsWholeIn(Vector2 box) => SetIn(box) is { SplitsWord: false } set && set.FontSize >= Style.Size;

    public bool HasMissingGlyphs => layout.HasMissingGlyphs;

    public override void Draw(DrawList list) => layout.Draw(list, Widget.Rect, DrawStyle);

    /// <param name="box">A side of 0 sets no limit.</param>
    internal TextLayout SetIn(Vector2 box)
    {
        layout.Box = box;
        return layout;
    }
}
