namespace Lanternhold.Engine;

/// <summary>
/// Images that take several quads: sliced frames, radial fills and ribbons. Each needs the picture's size, so a picture that
/// the list leaves out until it is measured (see <see cref="DrawList.DefersMeasuring"/>) draws nothing meanwhile.
/// </summary>
public static class DrawListShapes
{
    private const float Eighth = 1 / 8f;

    /// <summary>Stretches the middle of a picture and keeps its rim. A target too small for the rim shrinks it.</summary>
    /// <param name="border">The rim in the picture's pixels: left, top, right, bottom, as in <see cref="Sprite.Slice"/>.</param>
    /// <param name="borderScale">Local units to one pixel of the rim.</param>
    public static void DrawSliced(this DrawList list, Sprite sprite, Rect target, Vector4 border, in DrawStyle style, float borderScale = 1)
    {
        if (!list.IsReady(sprite))
        {
            return;
        }

        var near = new Vector2(border.X, border.W);
        var far = new Vector2(border.Z, border.Y);
        var room = target.Size / Vector2.Max(near + far, new Vector2(0.001f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var size = sprite.Area.Size;
        ReadOnlySpan<Vector2> cuts = [target.Min, target.Min + near * scale, target.Max - far * scale, target.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / size, Vector2.One - far / size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                list.DrawQuad(sprite, Cell(cuts, column, row), Cell(shares, column, row), style, style.Tint, scale);
            }
        }
    }

    /// <summary>Draws the share of a picture that a clock's hand sweeps from twelve.</summary>
    public static void DrawRadial(this DrawList list, Sprite sprite, Rect target, float amount, in DrawStyle style, bool clockwise = true)
    {
        if (!list.IsReady(sprite))
        {
            return;
        }

        var centre = new Vector2(0.5f);
        var toTarget = Matrix3x2.CreateScale(target.Size) * Matrix3x2.CreateTranslation(target.Min);
        var stretch = DrawList.Stretch(target.Size, sprite.Area.Size);
        var end = MathF.Min(amount, 1);
        for (var turn = 0f; turn < end; turn += Eighth)
        {
            var last = PointOnRim(MathF.Min(turn + Eighth, end), clockwise);
            var wedge = new Quad(centre, PointOnRim(turn, clockwise), last, last);
            list.DrawQuad(sprite, wedge.Transformed(toTarget), wedge, style, style.Tint, stretch);
        }
    }

    /// <summary>Lays a picture along a path, left edge first; width and tint run from the first point to the last.</summary>
    public static void DrawRibbon(
        this DrawList list, Sprite sprite, ReadOnlySpan<Vector2> path, float startWidth, float endWidth, in DrawStyle style, Color endTint)
    {
        if (!list.IsReady(sprite))
        {
            return;
        }

        var stretch = MathF.Max(startWidth, endWidth) / sprite.Area.Height;
        for (var i = 1; i < path.Length; i++)
        {
            var from = (i - 1f) / (path.Length - 1);
            var to = (float)i / (path.Length - 1);
            var fromSide = Sideways(path, i - 1) * float.Lerp(startWidth, endWidth, from) / 2;
            var toSide = Sideways(path, i) * float.Lerp(startWidth, endWidth, to) / 2;
            var corners = new Quad(path[i - 1] + fromSide, path[i - 1] - fromSide, path[i] - toSide, path[i] + toSide);
            var source = new Quad(new Vector2(from, 1), new Vector2(from, 0), new Vector2(to, 0), new Vector2(to, 1));
            var nearStyle = style with { Tint = Color.Lerp(style.Tint, endTint, from) };
            list.DrawQuad(sprite, corners, source, nearStyle, Color.Lerp(style.Tint, endTint, to), stretch);
        }
    }

    private static Quad Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Quad.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private static Vector2 PointOnRim(float turn, bool clockwise)
    {
        var (x, y) = float.SinCosPi(2 * (clockwise ? turn : -turn));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static Vector2 Sideways(ReadOnlySpan<Vector2> path, int index)
    {
        var along = path[Math.Min(index + 1, path.Length - 1)] - path[Math.Max(index - 1, 0)];
        return along == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-along.Y, along.X));
    }
}
