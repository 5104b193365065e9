namespace Lanternhold.Content;

/// <summary>
/// Sets a row of tabs side by side across its width: each as wide as the others, unless its caption needs more to keep its full
/// size, which the tabs with shorter captions then give up. Only when the captions together need more than the row do they shrink.
/// </summary>
internal sealed class TabShares : GroupLayout
{
    private readonly List<(string Text, float Need)> measured = [];
    private float[] widths = [];

    /// <summary>The room that a tab keeps round its caption, on both sides together.</summary>
    public required float Margin { get; init; }

    /// <summary>The room left at the row's start, as for an icon that takes no part in the layout.</summary>
    public float Start { get; init; }

    /// <summary>The widths that tabs needing so much get from a row with so much room, spacing aside.</summary>
    public static float[] Share(IReadOnlyList<float> needs, float room)
    {
        float total = needs.Sum();
        if (total >= room)
        {
            return [.. needs.Select(need => need * room / total)];
        }

        // The even share of the tabs that need less than it, after the others have taken what they need.
        float left = room, share = room / needs.Count;
        int sharing = needs.Count;
        foreach (float need in needs.OrderDescending())
        {
            if (need <= share)
            {
                break;
            }

            (left, sharing) = (left - need, sharing - 1);
            share = left / sharing;
        }

        return [.. needs.Select(need => MathF.Max(need, share))];
    }

    protected override void Place(List<Widget> members)
    {
        if (Measure(members))
        {
            widths = Share([.. measured.Select(tab => tab.Need)], Widget.Size.X - Start - (Spacing * (members.Count - 1)));
        }

        float x = Widget.Rect.Min.X + Start;
        for (int i = 0; i < members.Count; i++)
        {
            members[i].Size = new Vector2(widths[i], Widget.Size.Y);
            PutCorner(members[i], new Vector2(x, Widget.Rect.Min.Y));
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Measures the captions again when one has changed, as on a change of language; true if any had.</summary>
    private bool Measure(List<Widget> members)
    {
        bool changed = measured.Count != members.Count;
        if (changed)
        {
            measured.Clear();
            measured.AddRange(members.Select(_ => ("", 0f)));
        }

        for (int i = 0; i < members.Count; i++)
        {
            var caption = members[i].Node.GetInChildren<Label>();
            string text = caption?.Text ?? "";
            if (changed || measured[i].Text != text)
            {
                measured[i] = (text, caption is null ? 0f : caption.TextSizeIn(Vector2.Zero).X + Margin);
                changed = true;
            }
        }

        return changed;
    }
}
