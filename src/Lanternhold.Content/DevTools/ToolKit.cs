namespace Lanternhold.Content;

/// <summary>The compact controls of the developer tools.</summary>
internal static class ToolKit
{
    /// <summary>A captioned field, named after its caption, for a row. The first key typed after a click replaces the number shown.</summary>
    public static TextField NumberField(this Node row, string caption)
    {
        row.Label(Style.Small.Right, caption, Sized(84, 44), "Caption");
        var field = row.TextField(caption, "", Sized(80, 44), limit: 8);
        field.SelectsAllOnFocus = true;
        return field;
    }

    /// <summary>Buttons named after their captions, for a row or a grid.</summary>
    public static void ToolButtons(this Node row, float width, params (string Caption, Action Act)[] buttons)
    {
        foreach (var (caption, act) in buttons)
        {
            row.Button(caption, Tone.Blue, caption, Sized(width, 44)).OnClick(act);
        }
    }
}
