namespace Lanternhold.Content;

// Widgets that place their children. Give each child a Sized(...) place.
public static partial class Kit
{
    private const float ScrollPadding = 8f;
    private const float ThumbWidth = 6f;

    /// <param name="alignment">0 gathers the children at the left, 1 at the right.</param>
    public static Node Row(this Node parent, string name, Placement place, float spacing = 12f, float alignment = 0.5f) =>
        parent.Box(name, place).Add(new ListLayout { Spacing = spacing, Alignment = new Vector2(alignment, 0.5f) }).Node;

    /// <param name="alignment">1 gathers the children at the top, 0 at the bottom.</param>
    public static Node Column(this Node parent, string name, Placement place, float spacing = 12f, float alignment = 1f) =>
        parent.Box(name, place).Add(new ListLayout { IsVertical = true, Spacing = spacing, Alignment = new Vector2(0.5f, alignment) }).Node;

    public static Node Grid(this Node parent, string name, Placement place, float cellWidth, float cellHeight, float spacing = 12f) =>
        parent.Box(name, place).Add(new GridLayout { CellSize = new Vector2(cellWidth, cellHeight), Spacing = spacing }).Node;

    /// <summary>The length of a scrolling list of <paramref name="members"/> that shows them all.</summary>
    public static float ListLength(int members, float memberLength, float spacing) =>
        (2f * ScrollPadding) + (members * memberLength) + (Math.Max(members - 1, 0) * spacing);

    /// <summary>A column, or a row, that scrolls. Its members go under <c>Content.Node</c>.</summary>
    public static ScrollView List(this Node parent, string name, Placement place, float spacing = 10f, bool horizontal = false) =>
        parent.Scrolling(name, place, horizontal, new ListLayout { IsVertical = !horizontal, Spacing = spacing });

    /// <summary>A grid that scrolls down. Its members go under <c>Content.Node</c>.</summary>
    public static ScrollView GridList(
        this Node parent, string name, Placement place, float cellWidth, float cellHeight, float spacing = 12f) =>
        parent.Scrolling(name, place, horizontal: false, new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = spacing });

    private static ScrollView Scrolling(this Node parent, string name, Placement place, bool horizontal, GroupLayout layout)
    {
        var view = parent.Picture(null, place, name).TakingHits().Node;
        view.Add(new Mask());

        var start = new Vector2(0f, 1f);
        var content = view.Box("Content", horizontal
            ? new Placement(Vector2.Zero, start, start, default, default)
            : new Placement(start, Vector2.One, start, default, default));
        (layout.FitsContent, layout.Padding) = (true, ScrollPadding);
        content.Add(layout);

        var rail = view.Box("Rail", horizontal
            ? BottomBand(ThumbWidth)
            : Right(ThumbWidth, 0) with { AnchorMin = Vector2.UnitX, AnchorMax = Vector2.One });
        var thumb = rail.Picture(Skin.Shade, Fill(), "Thumb").Widget;
        return view.Add(new ScrollView { Content = content.Widget(), Horizontal = horizontal, Vertical = !horizontal, Thumb = thumb });
    }
}
