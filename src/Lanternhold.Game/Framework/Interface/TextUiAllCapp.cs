namespace Lanternhold.WYX.DevTool;

/// <summary>Turns the label beside it to capitals.</summary>
public sealed class TextUiAllCapp : Component
{
    public void ToAllCap()
    {
        if (Node.Get<Label>() is { } label)
        {
            label.Text = label.Text.ToUpperInvariant();
        }
    }
}
