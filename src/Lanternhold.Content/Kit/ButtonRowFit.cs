namespace Lanternhold.Content;

/// <summary>
/// Widens a button of a row past the width it was given where its caption needs more to keep its full size, as far as the row has
/// room; the others keep their widths. A member may also be a holder around one button that fills it, and whatever else stands in the
/// row keeps its width and takes its room. It measures again only when what the captions need or what stands between them changes.
/// </summary>
internal sealed class ButtonRowFit : Component
{
    public required float spacing { get; init; }

    private readonly Dictionary<Widget, float> given = [];
    private readonly List<(Widget Button, float Need)> shown = [];
    private readonly List<float> measured = [];
    private readonly List<float> fitted = [];

    protected override void OnLateUpdate()
    {
        shown.Clear();
        measured.Clear();
        float fixedWidth = 0f;
        int members = 0;
        foreach (var child in Node.Children)
        {
            if (child is not { ActiveSelf: true } || child.Get<Widget>() is not { } member)
            {
                continue;
            }

            members++;
            if (CaptionOf(child) is { } caption)
            {
                float width = given.TryGetValue(member, out float set) ? set : given[member] = member.SizeDelta.X;
                float need = MathF.Max(width, NeedOf(width, caption));
                shown.Add((member, need));
                measured.Add(need);
            }
            else
            {
                fixedWidth += member.SizeDelta.X;
                measured.Add(-member.SizeDelta.X);
            }
        }

        if (measured.SequenceEqual(fitted))
        {
            return;
        }

        fitted.Clear();
        fitted.AddRange(measured);
        float total = shown.Sum(entry => entry.Need) + fixedWidth + (spacing * Math.Max(members - 1, 0));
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

    /// <summary>The caption of a button, or of the one button that a holder has.</summary>
    private static Label? CaptionOf(Node member) =>
        (member.Child("Label") ?? (member.Children is [{ } only] ? only.Child("Label") : null))?.Get<Label>();

    /// <summary>How wide a button must be for its caption to keep its size, with the room its caption leaves at its ends.</summary>
    private static float NeedOf(float width, Label caption)
    {
        var place = caption.Widget.Placement;
        float span = place.AnchorMax.X - place.AnchorMin.X;
        float ends = (width * (1f - span)) - place.SizeDelta.X;
        return caption.TextSizeIn(Vector2.Zero).X + ends;
    }
}
