namespace Lanternhold.Content;

/// <summary>
/// A kind of type with its colour. Every style wraps, leaving no word alone on a last line where it can help it, and shrinks to fit
/// its box, but never below what can be read.
/// </summary>
public sealed record Style(TextStyle Text, Color Color)
{
    private const float SmallestSize = 14f;

    // Dark, for parchment.
    public static Style Heading { get; } = Dark(Font.Title, 28f, Ink.Brown);
    public static Style Strong { get; } = Dark(Font.Heavy, 22f, Ink.Brown);
    public static Style Body { get; } = Dark(Font.Text, 22f, Ink.Brown);
    public static Style Small { get; } = Dark(Font.Text, 17f, Ink.Faded);

    // Outlined, for wood, buttons and pictures.
    public static Style Title { get; } = Outlined(Font.Title, 40f, Ink.Cream, 4f);
    public static Style Button { get; } = Outlined(Font.Heavy, 26f, Color.White, 2.8f);
    public static Style Number { get; } = Outlined(Font.Heavy, 24f, Color.White, 2.6f);
    public static Style Light { get; } = Outlined(Font.Text, 22f, Ink.Cream, 2f);
    public static Style LightSmall { get; } = Outlined(Font.Heavy, 17f, Color.White, 2f);

    public Style Left => Aligned(TextAlignment.Left);

    public Style Right => Aligned(TextAlignment.Right);

    public Style TopLeft => Aligned(TextAlignment.TopLeft);

    public Style OneLine => this with { Text = Text with { Wrap = false } };

    public Style Aligned(TextAlignment alignment) => this with { Text = Text with { Alignment = alignment } };

    public Style Sized(float size) => this with { Text = Text with { Size = size, Outline = Text.Outline * MathF.Sqrt(size / Text.Size) } };

    public Style In(Color color) => this with { Color = color };

    /// <summary>From one line to the next, in multiples of the size: closer for a name of two lines in a tight plate.</summary>
    public Style Spaced(float lineSpacing) => this with { Text = Text with { LineSpacing = lineSpacing } };

    /// <summary>For a crowded row, where a smaller type than usual still reads better than a word broken in two.</summary>
    public Style ShrinkingTo(float smallest) => this with { Text = Text with { MinSize = smallest } };

    private static Style Dark(Font font, float size, Color color) =>
        new(new TextStyle { Font = font, Size = size, MinSize = SmallestSize, LeavesNoWordAlone = true }, color);

    private static Style Outlined(Font font, float size, Color color, float outline) =>
        new(Dark(font, size, color).Text with { Outline = outline, OutlineColor = Ink.Outline, Shadow = outline / 2.5f }, color);
}
