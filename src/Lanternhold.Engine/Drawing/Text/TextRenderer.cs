namespace Lanternhold.Engine;

/// <summary>A text that stands in the world without a canvas, aligned to its node: a floating number, a name.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextLayout layout = new();

    public TextRenderer() => SortingLayer = SortingLayer.WorldInterface;

    public string Text
    {
        get => layout.Text;
        set => layout.Text = value;
    }

    public TextStyle Style
    {
        get => layout.Style;
        set => layout.Style = value;
    }

    public override void Draw(DrawList list) => layout.Draw(list, default, DrawStyle);
}
