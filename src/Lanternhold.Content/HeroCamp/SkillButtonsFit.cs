namespace Lanternhold.Content;

/// <summary>
/// Keeps the camp's two skill buttons of one size about the points between them, unless a caption needs more to keep its full size
/// ("Zurücksetzen"): that button then takes what it needs from the points' plate, down to the least the points need. It measures
/// again only when a caption changes, as it does with the language.
/// </summary>
internal sealed class SkillButtonsFit : Component
{
    public required Button reset { get; init; }

    public required Button train { get; init; }

    public required Widget points { get; init; }

    /// <summary>Each button's width when both captions fit it.</summary>
    public required float buttonWidth { get; init; }

    /// <summary>The points' plate at its widest, between buttons of that width.</summary>
    public required float pointsWidth { get; init; }

    /// <summary>The narrowest the points' plate may become.</summary>
    public required float leastPoints { get; init; }

    private (string, string)? fitted;

    protected override void OnLateUpdate()
    {
        var (resetCaption, trainCaption) = (reset.Label(), train.Label());
        if (fitted == (resetCaption.Text, trainCaption.Text))
        {
            return;
        }

        fitted = (resetCaption.Text, trainCaption.Text);
        float spare = pointsWidth - leastPoints;
        float resetMore = MoreFor(resetCaption), trainMore = MoreFor(trainCaption);
        if (resetMore + trainMore > spare)
        {
            (resetMore, trainMore) = (resetMore * spare / (resetMore + trainMore), trainMore * spare / (resetMore + trainMore));
        }

        Widen(reset.Node.Widget(), buttonWidth + resetMore);
        Widen(train.Node.Widget(), buttonWidth + trainMore);
        points.Placement = points.Placement with
        {
            SizeDelta = points.Placement.SizeDelta with { X = pointsWidth - resetMore - trainMore },
            Position = points.Placement.Position with { X = (resetMore - trainMore) / 2f },
        };
    }

    /// <summary>How much wider than the even width a button's caption needs it.</summary>
    private float MoreFor(Label caption) => MathF.Max(0f, caption.TextSizeIn(Vector2.Zero).X + (2f * Kit.CaptionEnds) - buttonWidth);

    /// <summary>Sets a button's width, its outer end, at the panel's side, staying where it is.</summary>
    private static void Widen(Widget button, float width)
    {
        var place = button.Placement;
        float inward = (width - place.SizeDelta.X) / 2f * (place.AnchorMin.X < 0.5f ? 1f : -1f);
        button.Placement = place with
        {
            Position = place.Position with { X = place.Position.X + inward },
            SizeDelta = place.SizeDelta with { X = width },
        };
    }
}
