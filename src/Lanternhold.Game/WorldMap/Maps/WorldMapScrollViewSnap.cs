namespace Lanternhold.WorldMap;

/// <summary>Keeps the painted world over the whole view, and opens it where the player left off with no map under a button.</summary>
public sealed class WorldMapScrollViewSnap : Component
{
    /// <summary>How finely, in view units, the opening position is sought around the map that the view centres on.</summary>
    private const float SearchStep = 10f;

    /// <summary>How far, in view units, the world is worth moving to bring one map out from under the rows along the edges.</summary>
    private const float Reach = 300f;

    /// <summary>What a map under a column counts for: more than every other way of hiding one.</summary>
    private const float UnderColumn = 1000f;

    /// <summary>What a map that must stay in sight counts for under a row: more than all the others under the rows.</summary>
    private const float KeptUnderRow = UnderColumn / 2f;

    /// <summary>How far, in screen pixels, a map keeps from a button that it is not under.</summary>
    private const float Gap = 6f;

    /// <summary>
    /// The room, as a share of a map's height, that a map kept in sight wants between itself and the bars and the window's edges,
    /// so that it opens well inside the clear part of the view rather than squeezed against a bar.
    /// </summary>
    private const float Room = 0.25f;

    /// <summary>What a kept map without that room counts for: more than another map that its room pushes under a row.</summary>
    private const float Crowding = 5f;

    /// <summary>What the view opened on, until the world has been stepped clear of the buttons along the edges.</summary>
    private Node? openedOn;

    public required Widget Content { get; init; }

    public required ScrollView viewPort { get; init; }

    public required ScrollViewMapController scrollViewMapController { get; init; }

    public required MapButtonsController mapButtons { get; init; }

    public required float contentMinValue { get; init; }

    public required float contentMaxValue { get; init; }

    /// <summary>Where to open instead of at the last map played: for a world whose maps all fit between the buttons around it.</summary>
    public Node? focus { get; init; }

    /// <summary>The groups of buttons down the screen's sides, each shown child of which hides what lies beneath it: no map opens there.</summary>
    public IReadOnlyList<Node> sideColumns { get; init; } = [];

    /// <summary>The groups along the top and the bottom edge, under which as little of the maps lies as the world allows.</summary>
    public IReadOnlyList<Node> edgeRows { get; init; } = [];

    public void ClampPosition()
    {
        var (min, max) = Bounds();
        Content.AnchoredPosition = Vector2.Clamp(Content.AnchoredPosition, min, max);
    }

    protected override void OnStarted()
    {
        int currentMapIDFocus = ReadWriteDataMap.Instance.GetLastMapIDPlayed();
        scrollViewMapController.SetScrollViewBoundary();
        var target = focus ?? mapButtons.listButtons.MinBy(button => Math.Abs(button.mapID - currentMapIDFocus))!.Node;
        viewPort.CentreOn(target);
        ClampPosition();
        openedOn = target;
    }

    protected override void OnUpdate() => ClampPosition();

    // The buttons along the edges come and go as the scene starts: they are settled by now.
    protected override void OnLateUpdate()
    {
        if (openedOn is null)
        {
            return;
        }

        // The map played last and the next one to win stay in sight, or the first alone where both cannot in the clear.
        var frontier = mapButtons.listButtons.FirstOrDefault(button => button.mapID == ReadWriteDataMap.Instance.GetMapIDUnlocked());
        var best = BestStep([openedOn, .. frontier is null ? [] : new[] { frontier.Node }]);
        if (best.Hidden >= KeptUnderRow && BestStep([openedOn]) is var alone && alone.Hidden < best.Hidden)
        {
            best = alone;
        }

        Content.AnchoredPosition += best.Move;
        openedOn = null;
    }

    private (Vector2 Min, Vector2 Max) Bounds()
    {
        float scaleRatio = scrollViewMapController.originWidth / ScrollViewMapController.DesignWidth;
        float clampedYValue = MathF.Max(0f, Content.Size.Y - (viewPort.Node.Widget().Size.Y / scaleRatio)) / 2f;
        return (new Vector2(contentMinValue, -clampedYValue), new Vector2(contentMaxValue, clampedYValue));
    }

    /// <summary>
    /// Moves the world the least that leaves the fewest maps under the side columns, and then the least of them under the rows
    /// along the edges, keeping the maps among <paramref name="kept"/> whole on the screen and, where it can, clear of them all.
    /// Returns the move, and what it leaves hidden with its length thrown in.
    /// </summary>
    private (Vector2 Move, float Hidden) BestStep(IReadOnlyList<Node> kept)
    {
        var view = viewPort.Node.Widget();
        var (min, max) = Bounds();
        var start = Content.AnchoredPosition;
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        Rect[] columns = ShownRects(sideColumns), rows = ShownRects(edgeRows), covers = [.. columns, .. rows];
        var buttons = mapButtons.listButtons.Select(button => (Rect: button.Node.Widget().ScreenRect, Kept: kept.Contains(button.Node))).ToList();

        Vector2 ScreenShift(Vector2 move) => view.ToScreen(move) - view.ToScreen(Vector2.Zero);
        // Each map counts the share of it that lies under the rows, or much more where it may not lie there.
        float Hidden(Vector2 move)
        {
            var shift = ScreenShift(move);
            float hidden = 0f;
            foreach (var (rect, isKept) in buttons)
            {
                var moved = rect with { X = rect.X + shift.X, Y = rect.Y + shift.Y };
                if (isKept && (!screen.Contains(moved.Min) || !screen.Contains(moved.Max)))
                {
                    return float.MaxValue;
                }

                hidden += IsUnder(moved, columns) ? UnderColumn
                    : isKept && IsUnder(moved, rows) ? KeptUnderRow
                    : isKept ? Crowding * Crowded(moved.Grow(Room * moved.Height))
                    : MathF.Min(1f, rows.Sum(row => Area(moved.Intersect(row))) / Area(moved));
            }

            return hidden;
        }

        // The share of a kept map's room that the buttons along the edges or the window's edges take.
        float Crowded(Rect room) =>
            MathF.Min(1f, (covers.Sum(cover => Area(room.Intersect(cover))) + Area(room) - Area(room.Intersect(screen))) / Area(room));

        var moves = Steps(min.X - start.X, max.X - start.X).SelectMany(x => Steps(min.Y - start.Y, max.Y - start.Y).Select(y => new Vector2(x, y)));
        var (best, fewest) = (Vector2.Zero, float.MaxValue);
        foreach (var move in moves.OrderBy(move => move.LengthSquared()))
        {
            // Nearer moves have all been weighed once the distance alone outweighs the best.
            float away = move.Length() / Reach;
            if (away >= fewest)
            {
                break;
            }

            float hidden = Hidden(move);
            (best, fewest) = hidden < float.MaxValue && hidden + away < fewest ? (move, hidden + away) : (best, fewest);
        }

        return (best, fewest);
    }

    private static Rect[] ShownRects(IEnumerable<Node> groups) =>
        [.. groups.Where(group => group.ActiveInHierarchy).SelectMany(group => group.Children)
            .Where(child => child.ActiveInHierarchy).Select(child => child.Widget().ScreenRect.Grow(Gap))];

    private static bool IsUnder(Rect button, Rect[] covers) => covers.Any(cover => !button.Intersect(cover).IsEmpty);

    private static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;

    /// <summary>The steps from <paramref name="low"/> to <paramref name="high"/>, which lie either side of nought, with nought among them.</summary>
    private static IEnumerable<float> Steps(float low, float high)
    {
        for (float step = MathF.Ceiling(low / SearchStep) * SearchStep; step <= high; step += SearchStep)
        {
            yield return step;
        }
    }
}
