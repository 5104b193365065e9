namespace Lanternhold.Content;

/// <summary>
/// Makes a label in a row as wide as its text, up to a limit, so that the row keeps what stands beside it close to the text, however
/// long the text runs in the language. It measures again only when the text changes.
/// </summary>
internal sealed class TextWidthFit : Component
{
    public required Label label { get; init; }

    /// <summary>The widest the label may become before its text shrinks.</summary>
    public required float most { get; init; }

    private string? fitted;

    protected override void OnLateUpdate()
    {
        if (label.Text == fitted)
        {
            return;
        }

        fitted = label.Text;
        float width = MathF.Min(MathF.Ceiling(label.TextSizeIn(Vector2.Zero).X) + 2f, most);
        label.Widget.SizeDelta = label.Widget.SizeDelta with { X = width };
    }
}
