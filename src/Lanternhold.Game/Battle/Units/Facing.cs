namespace Lanternhold.Gameplay;

/// <summary>Turns a unit. Every figure is drawn facing right and mirrored to face left.</summary>
public static class Facing
{
    public static void Face(this Node unit, bool right) => unit.LocalScale = new Vector3(right ? 1 : -1, 1, 1);

    /// <summary>At equal x the unit faces left.</summary>
    public static void FaceTowards(this Node unit, Vector3 point) => unit.Face(right: point.X > unit.Position.X);
}
