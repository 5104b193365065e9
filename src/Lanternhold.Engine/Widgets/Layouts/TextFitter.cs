namespace Lanternhold.Engine;

/// <summary>Makes a label as high as its text, or a label that does not wrap as wide.</summary>
public sealed class TextFitter : Layout
{
    private (string Text, float Width) fitted = ("", -1f);

    public override void Apply()
    {
        var label = Node.Require<Label>();
        var size = Widget.Size;
        if (fitted != (label.Text, size.X))
        {
            Widget.Size = label.Style.Wrap
                ? size with { Y = label.SetIn(size with { Y = 0f }).Size.Y }
                : size with { X = label.SetIn(size with { X = 0f }).Size.X };
            fitted = (label.Text, Widget.Size.X);
        }
    }
}
