namespace Lanternhold.Content;

/// <summary>
/// Where a widget goes in its parent. Along an edge that the name gives, x or y is the gap from that edge; otherwise it
/// is the shift right or up from the middle. The pivot is always the widget's centre, so it scales and turns in place.
/// </summary>
public static class Place
{
    public static Placement Center(float width, float height, float x = 0f, float y = 0f) => At(0.5f, 0.5f, width, height, x, y);

    public static Placement Top(float width, float height, float x = 0f, float y = 0f) => At(0.5f, 1f, width, height, x, y);

    public static Placement Bottom(float width, float height, float x = 0f, float y = 0f) => At(0.5f, 0f, width, height, x, y);

    public static Placement Left(float width, float height, float x = 0f, float y = 0f) => At(0f, 0.5f, width, height, x, y);

    public static Placement Right(float width, float height, float x = 0f, float y = 0f) => At(1f, 0.5f, width, height, x, y);

    public static Placement TopLeft(float width, float height, float x = 0f, float y = 0f) => At(0f, 1f, width, height, x, y);

    public static Placement TopRight(float width, float height, float x = 0f, float y = 0f) => At(1f, 1f, width, height, x, y);

    public static Placement BottomLeft(float width, float height, float x = 0f, float y = 0f) => At(0f, 0f, width, height, x, y);

    public static Placement BottomRight(float width, float height, float x = 0f, float y = 0f) => At(1f, 0f, width, height, x, y);

    /// <summary>For a member of a row, column or grid, which places it.</summary>
    public static Placement Sized(float width, float height) => Center(width, height);

    public static Placement Fill(float margin = 0f) => Within(margin, margin, margin, margin);

    /// <summary>All of the parent but these margins.</summary>
    public static Placement Within(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f) => Placement.Stretched with
    {
        Position = new Vector2(left - right, bottom - top) / 2f,
        SizeDelta = -new Vector2(left + right, top + bottom),
    };

    /// <summary>A strip across the parent, <paramref name="y"/> below its top.</summary>
    public static Placement TopBand(float height, float y = 0f, float margin = 0f) => Across(Top(-2f * margin, height, y: y));

    public static Placement BottomBand(float height, float y = 0f, float margin = 0f) => Across(Bottom(-2f * margin, height, y: y));

    private static Placement Across(Placement strip) =>
        strip with { AnchorMin = strip.AnchorMin with { X = 0f }, AnchorMax = strip.AnchorMax with { X = 1f } };

    private static Placement At(float anchorX, float anchorY, float width, float height, float x, float y)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var position = new Vector2(Inward(anchorX, width, x), Inward(anchorY, height, y));
        return new Placement(anchor, anchor, Placement.Middle, position, new Vector2(width, height));
    }

    private static float Inward(float anchor, float length, float gap) => anchor switch
    {
        0f => gap + (length / 2f),
        1f => -gap - (length / 2f),
        _ => gap,
    };
}
