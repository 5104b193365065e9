/*
 * Draws a new point at each read, so a caller that needs a steady one must keep it.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>A random point on a curve laid left and right of another provider's position.</summary>
public sealed class YCurveRandomPositionProvider : PositionProvider
{
    public required PositionProvider originalPositionProvider { get; set; }

    public float leftDistance { get; set; }

    public float rightDistance { get; set; }

    public required Curve yCurve { get; set; }

    public override Vector3 Position
    {
        get
        {
            var origin = originalPositionProvider.Position;
            // One draw sets both the place across the span and the time on the curve. With
            // distances of 2 and 4, a draw of 0.25 gives x -0.5 from the origin and the curve's
            // height at 0.25.
            float along = Rng.Visual.Value;
            float x = originalPositionProvider.Position.X + Maths.Lerp(-leftDistance, rightDistance, along);
            return new Vector3(x, origin.Y + yCurve.Evaluate(along), origin.Z);
        }
    }
}
