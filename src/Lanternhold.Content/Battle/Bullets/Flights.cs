using static Lanternhold.Gameplay.BulletMoveController;

namespace Lanternhold.Content;

/// <summary>The ways a projectile can fly. Speeds are world units a second.</summary>
internal static class Flights
{
    /// <summary>Over an arc after its target, like an arrow.</summary>
    public static Func<Node, BulletMoveController> Arc(float speed) =>
        _ => new() { moveType = MoveType.TrajectoryShot, originSpeed = speed };

    /// <summary>After its target, bending either way, like a spell.</summary>
    public static Func<Node, BulletMoveController> Swerve(float speed) =>
        _ => new() { moveType = MoveType.TrajectoryShot, originSpeed = speed, speedUpOverTime = 1.5f, bulletRandomDirection = true };

    /// <summary>A second in the air, rising by about <paramref name="height"/>, and then a splash.</summary>
    public static Func<Node, BulletMoveController> Lob(float height) =>
        _ => new() { moveType = MoveType.ParabolShot, gravity = -8 * height };

    /// <summary>Straight at the target, through all that is in the way.</summary>
    public static Func<Node, BulletMoveController> Direct(float speed) =>
        _ => new() { moveType = MoveType.DirectShot, directShotSpeed = speed };

    /// <summary>Steering to a point, and then a splash.</summary>
    public static Func<Node, BulletMoveController> Homing(float speed) => picture =>
        new() { moveType = MoveType.HomingMissileShot, maxSpeed = speed / 60, kProportionalConst = 5, missileSprite = picture };
}
