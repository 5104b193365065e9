namespace Lanternhold.Content;

/// <summary>
/// Widens a button of a popup's bottom row past the width it was given where its caption needs more to keep its full size, as far
/// as the row has room; the others keep their widths. It measures again only when a caption changes or a button comes or goes.
/// </summary>
internal sealed class ButtonRowFit : Component
{
    public required float spacing { get; init; }

    private readonly Dictionary<Widget, float> given = [];
    private readonly List<(Widget Button, float Need)> shown = [];
    private string? fitted;

    protected override void OnLateUpdate()
    {
        shown.Clear();
        var captions = new System.Text.StringBuilder();
        foreach (var child in Node.Children)
        {
            if (child is { ActiveSelf: true } && child.Get<Widget>() is { } button && child.Child("Label")?.Get<Label>() is { } caption)
            {
                float width = given.TryGetValue(button, out float set) ? set : given[button] = button.SizeDelta.X;
                shown.Add((button, MathF.Max(width, NeedOf(width, caption))));
                captions.Append(caption.Text).Append('\n');
            }
        }

        if (captions.ToString() == fitted)
        {
            return;
        }

        fitted = captions.ToString();
        float total = shown.Sum(entry => entry.Need) + (spacing * Math.Max(shown.Count - 1, 0));
        float room = Node.Widget().Size.X;
        foreach (var (button, need) in shown)
        {
            float width = given[button];
            float more = need - width;
            // Where the row is too short for all the widening, each widened button gets its part of what there is.
            if (total > room && more > 0f)
            {
                more = MathF.Max(0f, more * (1f - ((total - room) / shown.Sum(entry => entry.Need - given[entry.Button]))));
            }

            button.SizeDelta = button.SizeDelta with { X = width + more };
        }
    }

    /// <summary>How wide a button must be for its caption to keep its size, with the room its caption leaves at its ends.</summary>
    private static float NeedOf(float width, Label caption)
    {
        var place = caption.Widget.Placement;
        float span = place.AnchorMax.X - place.AnchorMin.X;
        float ends = (width * (1f - span)) - place.SizeDelta.X;
        return caption.TextSizeIn(Vector2.Zero).X + ends;
    }
}
