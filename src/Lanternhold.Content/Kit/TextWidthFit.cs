namespace Lanternhold.Content;

/// <summary>
/// Makes a label in a row as wide as its text, up to a limit, so that the row keeps what stands beside it close to the text, however
/// long the text runs in the language.
/// </summary>
internal sealed class TextWidthFit : TextFit
{
    public required Label label { get; init; }

    /// <summary>The widest the label may become before its text shrinks.</summary>
    public required float most { get; init; }

    protected override Label Measured => label;

    protected override void Fit(float textWidth)
    {
        float width = MathF.Min(MathF.Ceiling(textWidth) + 2f, most);
        label.Widget.SizeDelta = label.Widget.SizeDelta with { X = width };
    }
}
