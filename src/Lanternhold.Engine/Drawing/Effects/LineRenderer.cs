/*
 * Draws a strip between two points, bent at inner points by random offsets. The late update
 * rerolls the offsets on a timer and drawing only reads them, so a shape holds between rerolls
 * even as the ends move.
 */
namespace Lanternhold.Engine;

/// <summary>A line between two points of the world: straight for a beam, jagged and flickering for lightning.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private const int MaxSegments = 32;
    private const float SegmentLength = 0.16f;
    private const float SecondsPerShape = 0.05f;

    private readonly float[] kinks = new float[MaxSegments];
    private float untilNextShape;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>How far the line strays to each side, in world units.</summary>
    public float Jaggedness { get; set; }

    public override void Draw(DrawList list)
    {
        var from = From.XY();
        var along = To.XY() - from;
        var length = along.Length();
        // The division by length below would give NaN here.
        if (length == 0)
        {
            return;
        }

        // A length of 1 gives (int)6.25 = 6 segments. The minimum of 2 leaves one point to bend;
        // the maximum keeps inner indices within the offsets array.
        var segments = Jaggedness > 0 ? Math.Clamp((int)(length / SegmentLength), 2, MaxSegments) : 1;
        var sideways = new Vector2(-along.Y, along.X) / length * Jaggedness;
        Span<Vector2> path = stackalloc Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            path[i] = from + along * i / segments + (i > 0 && i < segments ? sideways * kinks[i] : Vector2.Zero);
        }

        DrawAlong(list, path);
    }

    protected override void OnLateUpdate()
    {
        untilNextShape -= Time.Delta;
        if (Jaggedness > 0 && untilNextShape <= 0)
        {
            untilNextShape = SecondsPerShape;
            // Fills every slot, since the segment count can change before the next reroll.
            for (var i = 0; i < kinks.Length; i++)
            {
                kinks[i] = Rng.Visual.Range(-1f, 1f);
            }
        }
    }
}
