/*
 * Needs no OnPointsSet, because interpolation uses only the two stored ends.
 */
namespace Lanternhold.DevTools;

/// <summary>The straight line.</summary>
public sealed class StraightPath : WildPath
{
    public override Vector3 GetPosition(float t) => Maths.Lerp(StartPoints, FinishPoint, t);
}
