/*
 * Draws the four sides of a box centred on offset.
 */
namespace Lanternhold.WYX.DevTool.SceneViewUtility;

/// <summary>A wire rectangle.</summary>
public sealed class RectangleGizmosIllustrator : GizmosIllustrator
{
    public Vector2 offset { get; set; }

    public Vector2 size { get; set; } = Vector2.One;

    protected override void DrawGizmos(DrawList list)
    {
        var box = Rect.Around(offset, size);
        // Each of these two corners shares a side with both Min and Max, so two lines from each
        // make up the outline, all level or upright.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)])
        {
            DrawLine(list, box.Min, corner);
            DrawLine(list, corner, box.Max);
        }
    }
}
