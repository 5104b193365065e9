/*
 * Bundles three independent curves and reads them at the same time to make one vector.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>A curve for each axis.</summary>
public sealed class Vector3AnimationCurve
{
    public Curve x { get; init; } = new();

    public Curve y { get; init; } = new();

    public Curve z { get; init; } = new();

    /// <summary>
    /// Each axis gets its own line between the same two times. From 0 at time 0 to 4 at time 2, an
    /// axis reads 2 at time 1.
    /// </summary>
    public static Vector3AnimationCurve Linear(float timeStart, Vector3 valueStart, float timeEnd, Vector3 valueEnd) => new()
    {
        x = Curve.Linear(timeStart, valueStart.X, timeEnd, valueEnd.X),
        y = Curve.Linear(timeStart, valueStart.Y, timeEnd, valueEnd.Y),
        z = Curve.Linear(timeStart, valueStart.Z, timeEnd, valueEnd.Z),
    };

    public Vector3 Evaluate(float time) => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
}
