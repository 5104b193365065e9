using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

// Position, rotation and scale. The game is flat: rotation is about z, and z itself only adds up.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    private Matrix3x2 worldMatrix;
    private float worldZ;
    private bool moved = true;

    // Whether a child has read its place since this object last moved: until one does, every child is stale already, and a
    // move need not visit them.
    private bool childResolved;

    /// <summary>
    /// Told when the object's place in the world goes stale: at its first move, or an ancestor's, after the place was last read.
    /// A watcher that keeps a copy of the place can read it again then, and hear of the next move.
    /// </summary>
    public Action? PlacementStale { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get
        {
            Resolve();
            return new Vector3(worldMatrix.M31, worldMatrix.M32, worldZ);
        }
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees, counter-clockwise, in the world.</summary>
    public float Rotation
    {
        get => parent is null ? localRotation : parent.Rotation + (parent.Handedness * localRotation);
        set => LocalRotation = parent is null ? value : (value - parent.Rotation) * parent.Handedness;
    }

    public Vector3 WorldScale => parent is null ? localScale : parent.WorldScale * localScale;

    /// <summary>The object's own x axis in the world, as a unit vector.</summary>
    public Vector3 Right => Maths.Direction(Rotation).ToVector3();

    public Vector3 Up => Maths.Direction(Rotation + 90f).ToVector3();

    /// <summary>Takes a point of this object's space to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Resolve();
            return worldMatrix;
        }
    }

    private float Handedness => WorldMatrix.GetDeterminant() < 0f ? -1f : 1f;

    public Vector3 ToWorld(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), worldZ + local.Z);

    public Vector3 ToLocal(Vector3 world)
    {
        // An object scaled to nothing has no inverse; its own position is the best answer left.
        var flat = Matrix3x2.Invert(WorldMatrix, out var inverse)
            ? Vector2.Transform(world.XY(), inverse)
            : world.XY() - worldMatrix.Translation;
        return new Vector3(flat, world.Z - worldZ);
    }

    private void RestoreWorldPlacement(Vector3 position, float rotation, Vector3 scale)
    {
        var outer = parent!.WorldScale;
        LocalScale = new Vector3(
            outer.X == 0f ? localScale.X : scale.X / outer.X,
            outer.Y == 0f ? localScale.Y : scale.Y / outer.Y,
            outer.Z == 0f ? localScale.Z : scale.Z / outer.Z);
        Rotation = rotation;
        Position = position;
    }

    private void MarkMoved()
    {
        // A stale object's children are always stale too.
        if (moved)
        {
            return;
        }

        moved = true;
        PlacementStale?.Invoke();
        if (!childResolved)
        {
            return;
        }

        childResolved = false;
        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            child.MarkMoved();
        }
    }

    private void Resolve()
    {
        if (!moved)
        {
            return;
        }

        var (sin, cos) = localRotation == 0f ? (0f, 1f) : MathF.SinCos(localRotation * Maths.DegreesToRadians);
        worldMatrix = new Matrix3x2(
            cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y, localPosition.X, localPosition.Y);
        worldZ = localPosition.Z;
        if (parent is not null)
        {
            worldMatrix *= parent.WorldMatrix;
            worldZ += parent.worldZ;
            parent.childResolved = true;
        }

        moved = false;
    }
}
