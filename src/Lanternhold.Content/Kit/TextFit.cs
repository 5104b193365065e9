namespace Lanternhold.Content;

/// <summary>
/// Sizes something to the width of a label's text. It measures again only when the text changes, as it does with the language.
/// </summary>
internal abstract class TextFit : Component
{
    private string? fitted;

    /// <summary>The label whose text is measured.</summary>
    protected abstract Label Measured { get; }

    /// <summary>Sizes what follows the text, now <paramref name="textWidth"/> wide on one line.</summary>
    protected abstract void Fit(float textWidth);

    protected override void OnLateUpdate()
    {
        if (Measured.Text == fitted)
        {
            return;
        }

        fitted = Measured.Text;
        Fit(Measured.TextSizeIn(Vector2.Zero).X);
    }
}
