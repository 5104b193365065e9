namespace Lanternhold.Gameplay;

/// <summary>The geometry of shots.</summary>
public static class BulletCalculator
{
    /// <summary>The point <paramref name="maxRange"/> beyond the target, on the line from the root through it.</summary>
    public static Vector3 GetEndPositionLineShot(Vector3 rootPosition, Vector3 targetPosition, float maxRange) =>
        targetPosition + (targetPosition - rootPosition).Normalized() * maxRange;
}
