namespace Lanternhold.WorldMap;

/// <summary>Keeps the painted world over the whole view, and opens it where the player left off with no map under a button.</summary>
public sealed class WorldMapScrollViewSnap : Component
{
    /// <summary>How finely, in view units, the opening position is sought around the map that the view centres on.</summary>
    private const float SearchStep = 10f;

    /// <summary>How far, in view units, a move of the world counts for one: among places that hide as much, the nearest wins.</summary>
    private const float Reach = 300f;

    /// <summary>
    /// What a map wholly under the rows along the edges counts for, and a part of one that part of it: more, for a map half
    /// under a button, than the kept maps' further room and every step that the world could take to bring it out, since a
    /// map half behind a button looks like one that cannot be reached, while a sliver under a button's edge counts for little.
    /// </summary>
    private const double UnderRow = 2000;

    /// <summary>
    /// How many times the share of it under the rows a map that can be played counts for: the player looks for that one, while
    /// a locked one sliding under the rows instead matters less.
    /// </summary>
    private const double PlayableUnderRow = 10;

    /// <summary>What a locked map under a column counts for: more than any number of maps under the rows by less than a third.</summary>
    private const double LockedUnderColumn = 100 * UnderRow;

    /// <summary>The share of a map under the rows past which it looks cut off rather than tucked against a button's edge.</summary>
    private const float CutOff = 1f / 3f;

    /// <summary>
    /// What a map that can be played counts for where a third of it or more lies under the rows: more than a good many locked
    /// maps under the columns, since a map that can be played looks out of reach there, and one that cannot be yet does not matter.
    /// </summary>
    private const double PlayableCutOff = 10 * LockedUnderColumn;

    /// <summary>What a map that can be played counts for under a column: more than any number of them cut off by the rows.</summary>
    private const double UnderColumn = 100 * PlayableCutOff;

    /// <summary>How far, in screen pixels, a map keeps from a button that it is not under.</summary>
    private const float Gap = 6f;

    /// <summary>
    /// The room, as a share of a map's height, that a map kept in sight must have between itself and the bars and the window's
    /// edges, so that it opens well inside the clear part of the view rather than squeezed against a bar.
    /// </summary>
    private const float Room = 0.2f;

    /// <summary>The room, as a share of a map's height, that a kept map is given beyond that where the world allows.</summary>
    private const float FullRoom = 0.25f;

    /// <summary>
    /// What a kept map counts for with none of its room clear: so much that the least of its room taken outweighs every other
    /// map under a column, since the map just played and the next one are what the player comes back to.
    /// </summary>
    private const double Crowding = 1000 * UnderColumn;

    /// <summary>What a kept map counts for with none of its further room clear: more than the distance the world moves for it.</summary>
    private const double LessThanFullRoom = 5;

    /// <summary>What a kept map under a row counts for: more than any crowding of the kept maps.</summary>
    private const double KeptUnderRow = 10 * Crowding;

    /// <summary>What a kept map under a column counts for: more than all else.</summary>
    private const double KeptUnderColumn = 2 * KeptUnderRow;

    /// <summary>The window's size that the world was last fitted to.</summary>
    private Vector2 fittedTo;

    public required Widget Content { get; init; }

    public required ScrollView viewPort { get; init; }

    public required ScrollViewMapController scrollViewMapController { get; init; }

    public required MapButtonsController mapButtons { get; init; }

    /// <summary>How far the world can be scrolled either way across, which its zoom sets.</summary>
    public required float contentMinValue { get; set; }

    public required float contentMaxValue { get; set; }

    /// <summary>Where to open instead of at the last map played: for a world whose maps all fit between the buttons around it.</summary>
    public Node? focus { get; init; }

    /// <summary>The groups of buttons down the screen's sides, each shown child of which hides what lies beneath it: no map opens there.</summary>
    public IReadOnlyList<Node> sideColumns { get; init; } = [];

    /// <summary>The groups along the top and the bottom edge, under which as little of the maps lies as the world allows.</summary>
    public IReadOnlyList<Node> edgeRows { get; init; } = [];

    /// <summary>Lays the world out anew for the window's shape, before the view opens on it again.</summary>
    public Action? fitToWindow { get; init; }

    public void ClampPosition()
    {
        var (min, max) = Bounds();
        Content.AnchoredPosition = Vector2.Clamp(Content.AnchoredPosition, min, max);
    }

    protected override void OnStarted() => Open();

    // A desktop window can change its size at any time: the world is fitted to it at once, as it is on opening.
    protected override void OnUpdate()
    {
        if (Screen.Size != fittedTo)
        {
            fitToWindow?.Invoke();
            Open();
        }

        ClampPosition();
    }

    /// <summary>Centres the view where the player left off, and then steps the world clear of the buttons along the edges.</summary>
    private void Open()
    {
        fittedTo = Screen.Size;
        int currentMapIDFocus = ReadWriteDataMap.Instance.GetLastMapIDPlayed();
        scrollViewMapController.SetScrollViewBoundary();
        var played = mapButtons.listButtons.MinBy(button => Math.Abs(button.mapID - currentMapIDFocus))!.Node;
        viewPort.CentreOn(focus ?? played);
        ClampPosition();
        StartRoutine(StepClear(played));
    }

    // The buttons along the edges come and go as the scene starts, and move with the window's size: they are laid out by the frame's end.
    private IEnumerator<Wait> StepClear(Node openedOn)
    {
        yield return Wait.EndOfFrame;

        // The map played last and the next one to win stay in sight, or the first alone where both cannot in the clear.
        var frontier = mapButtons.listButtons.FirstOrDefault(button => button.mapID == ReadWriteDataMap.Instance.GetMapIDUnlocked());
        var best = BestStep([openedOn, .. frontier is null ? [] : new[] { frontier.Node }]);
        if (best.Hidden >= KeptUnderRow && BestStep([openedOn]) is var alone && alone.Hidden < best.Hidden)
        {
            best = alone;
        }

        Content.AnchoredPosition += best.Move;
    }

    private (Vector2 Min, Vector2 Max) Bounds()
    {
        float scaleRatio = scrollViewMapController.originWidth / ScrollViewMapController.DesignWidth;
        float clampedYValue = MathF.Max(0f, Content.Size.Y - (viewPort.Node.Widget().Size.Y / scaleRatio)) / 2f;
        return (new Vector2(contentMinValue, -clampedYValue), new Vector2(contentMaxValue, clampedYValue));
    }

    /// <summary>
    /// Moves the world the least that keeps the maps among <paramref name="kept"/> whole on the screen and, where it can, clear of
    /// the buttons along the edges with room around them; and then leaves the fewest other playable maps under the side columns,
    /// the fewest a third or more under the rows, the fewest locked maps under the columns, and the least of any under the rows,
    /// where those that can be played weigh the most. Returns the move, and what it leaves hidden with its length thrown in.
    /// </summary>
    private (Vector2 Move, double Hidden) BestStep(IReadOnlyList<Node> kept)
    {
        var view = viewPort.Node.Widget();
        var (min, max) = Bounds();
        var start = Content.AnchoredPosition;
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        Rect[] columns = ShownRects(sideColumns), rows = ShownRects(edgeRows);
        // A kept map's room is kept off the whole band of each row, not just off its buttons: a map that opens in the gap
        // between two buttons of the bottom row still looks pressed against the screen's foot.
        Rect[] covers = [.. columns, .. rows.Select(row => row with { X = 0f, Width = Screen.Width })];
        // The kept maps are weighed first, since a place that crowds them is soon known to be no better than the best.
        int frontier = ReadWriteDataMap.Instance.GetMapIDUnlocked();
        var buttons = mapButtons.listButtons
            .Select(button => (Rect: button.Node.Widget().ScreenRect, Kept: kept.Contains(button.Node), Playable: button.mapID <= frontier))
            .OrderByDescending(button => button.Kept).ToList();

        Vector2 ScreenShift(Vector2 move) => view.ToScreen(move) - view.ToScreen(Vector2.Zero);
        // Each map counts the share of it that lies under the rows, or much more where it may not lie there.
        // The count stops once it reaches the bound, past which the place cannot be the best.
        double Hidden(Vector2 move, double bound)
        {
            var shift = ScreenShift(move);
            double hidden = 0;
            foreach (var (rect, isKept, playable) in buttons)
            {
                var moved = rect with { X = rect.X + shift.X, Y = rect.Y + shift.Y };
                if (isKept && (!screen.Contains(moved.Min) || !screen.Contains(moved.Max)))
                {
                    return double.MaxValue;
                }

                if (hidden >= bound)
                {
                    return hidden;
                }

                hidden += isKept ? (IsUnder(moved, columns) ? KeptUnderColumn
                        : IsUnder(moved, rows) ? KeptUnderRow
                        : (Crowding * Crowded(moved.Grow(Room * moved.Height))) + (LessThanFullRoom * Crowded(moved.Grow(FullRoom * moved.Height))))
                    : IsUnder(moved, columns) ? (playable ? UnderColumn : LockedUnderColumn)
                    : UnderTheRows(moved, playable);
            }

            return hidden;
        }

        // A playable map under the rows counts for more than a locked one, and once cut off by them for much more than its share.
        double UnderTheRows(Rect map, bool playable)
        {
            float share = MathF.Min(1f, rows.Sum(row => Area(map.Intersect(row))) / Area(map));
            return (UnderRow * share * (playable ? PlayableUnderRow : 1)) + (playable && share >= CutOff ? PlayableCutOff : 0);
        }

        // The share of a kept map's room that the buttons along the edges or the window's edges take, where they take a pixel or more.
        float Crowded(Rect room)
        {
            float taken = covers.Sum(cover => Area(room.Intersect(cover))) + Area(room) - Area(room.Intersect(screen));
            return taken < 1f ? 0f : MathF.Min(1f, taken / Area(room));
        }

        // Only the moves that keep every kept map whole on the screen are weighed.
        var (low, high) = (min - start, max - start);
        var unit = ScreenShift(Vector2.One);
        foreach (var (rect, _, _) in buttons.Where(button => button.Kept))
        {
            low = Vector2.Max(low, Vector2.Min(-rect.Min / unit, (screen.Max - rect.Max) / unit));
            high = Vector2.Min(high, Vector2.Max(-rect.Min / unit, (screen.Max - rect.Max) / unit));
        }

        var moves = Steps(low.X, high.X).SelectMany(x => Steps(low.Y, high.Y).Select(y => new Vector2(x, y)));
        var (best, fewest) = (Vector2.Zero, double.MaxValue);
        foreach (var move in moves.OrderBy(move => move.LengthSquared()))
        {
            // Nearer moves have all been weighed once the distance alone outweighs the best.
            float away = move.Length() / Reach;
            if (away >= fewest)
            {
                break;
            }

            double hidden = Hidden(move, fewest - away);
            (best, fewest) = hidden < double.MaxValue && hidden + away < fewest ? (move, hidden + away) : (best, fewest);
        }

        return (best, fewest);
    }

    private static Rect[] ShownRects(IEnumerable<Node> groups) =>
        [.. groups.Where(group => group.ActiveInHierarchy).SelectMany(group => group.Children)
            .Where(child => child.ActiveInHierarchy).Select(child => child.Widget().ScreenRect.Grow(Gap))];

    private static bool IsUnder(Rect button, Rect[] covers) => covers.Any(cover => !button.Intersect(cover).IsEmpty);

    private static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;

    /// <summary>The whole steps from <paramref name="low"/> to <paramref name="high"/>: none where the first is past the second.</summary>
    private static IEnumerable<float> Steps(float low, float high)
    {
        for (float step = MathF.Ceiling(low / SearchStep) * SearchStep; step <= high; step += SearchStep)
        {
            yield return step;
        }
    }
}
