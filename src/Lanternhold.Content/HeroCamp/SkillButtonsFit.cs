namespace Lanternhold.Content;

/// <summary>
/// Keeps the camp's two skill buttons of one size about the points between them, as wide as the layout asks unless a caption needs
/// more ("Zurücksetzen") or the points' caption does ("Очки навыков"). Where even buttons cannot leave the points their room, each
/// button takes what its caption needs and the points the rest. It measures again only when a caption changes, as it does with the
/// language.
/// </summary>
internal sealed class SkillButtonsFit : Component
{
    /// <summary>The room that the points' plate keeps round its caption, on both sides together: its rim and a little air.</summary>
    private const float PointsMargin = 10f;

    public required Button reset { get; init; }

    public required Button train { get; init; }

    public required Widget points { get; init; }

    /// <summary>The caption under the points' number.</summary>
    public required Label pointsCaption { get; init; }

    /// <summary>Each button's width when both captions fit it.</summary>
    public required float buttonWidth { get; init; }

    /// <summary>The points' plate at its widest, between buttons of that width.</summary>
    public required float pointsWidth { get; init; }

    /// <summary>The narrowest the points' plate may become.</summary>
    public required float leastPoints { get; init; }

    private (string, string, string)? fitted;

    /// <summary>The widths of the reset button, the points' plate and the train button, in a row of the room they have together.</summary>
    private static (float Reset, float Points, float Train) Share(float row, float resetNeed, float pointsNeed, float trainNeed, float even)
    {
        float buttonsNeed = MathF.Max(resetNeed, trainNeed);
        if ((2f * buttonsNeed) + pointsNeed <= row)
        {
            float width = MathF.Min(MathF.Max(even, buttonsNeed), (row - pointsNeed) / 2f);
            return (width, row - (2f * width), width);
        }

        if (resetNeed + trainNeed + pointsNeed <= row)
        {
            return (resetNeed, row - resetNeed - trainNeed, trainNeed);
        }

        // Too little for all: the captions shrink alike, the buttons' in the share of their needs.
        float points = pointsNeed * row / (resetNeed + trainNeed + pointsNeed);
        float reset = (row - points) * resetNeed / (resetNeed + trainNeed);
        return (reset, points, row - points - reset);
    }

    protected override void OnLateUpdate()
    {
        var (resetCaption, trainCaption) = (reset.Label(), train.Label());
        if (fitted == (resetCaption.Text, pointsCaption.Text, trainCaption.Text))
        {
            return;
        }

        fitted = (resetCaption.Text, pointsCaption.Text, trainCaption.Text);
        float pointsNeed = MathF.Max(leastPoints, pointsCaption.TextSizeIn(Vector2.Zero).X + PointsMargin);
        var (resetWidth, pointsShare, trainWidth) =
            Share((2f * buttonWidth) + pointsWidth, NeedOf(resetCaption), pointsNeed, NeedOf(trainCaption), buttonWidth);

        Widen(reset.Node.Widget(), resetWidth);
        Widen(train.Node.Widget(), trainWidth);
        points.Placement = points.Placement with
        {
            SizeDelta = points.Placement.SizeDelta with { X = pointsShare },
            Position = points.Placement.Position with { X = (resetWidth - trainWidth) / 2f },
        };
    }

    /// <summary>How wide a button must be to hold its caption at full size.</summary>
    private static float NeedOf(Label caption) => caption.TextSizeIn(Vector2.Zero).X + (2f * Kit.CaptionEnds);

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
