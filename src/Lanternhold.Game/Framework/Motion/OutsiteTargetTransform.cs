namespace Lanternhold.WYX.Core;

/// <summary>The base of the movers: they act on their own object or another, in local or world space.</summary>
public abstract class OutsiteTargetTransform : Component
{
    public Node TargetTransform { get => field ?? Node; set; }

    public bool useLocalPosition { get; set; }

    public bool useLocalRotation { get; set; }

    public bool useLocalScale { get; set; } = true;

    public Vector3 TargetPosition
    {
        get => useLocalPosition ? TargetTransform.LocalPosition : TargetTransform.Position;
        set => _ = useLocalPosition ? TargetTransform.LocalPosition = value : TargetTransform.Position = value;
    }

    /// <summary>In degrees. The game is flat, so only z counts.</summary>
    public Vector3 TargetEulerRotation
    {
        get => new(0f, 0f, Maths.Repeat(useLocalRotation ? TargetTransform.LocalRotation : TargetTransform.Rotation, 360f));
        set => _ = useLocalRotation ? TargetTransform.LocalRotation = value.Z : TargetTransform.Rotation = value.Z;
    }

    public Vector3 TargetScale
    {
        get => useLocalScale ? TargetTransform.LocalScale : TargetTransform.WorldScale;
        set => TargetTransform.LocalScale = useLocalScale ? value : throw new NotSupportedException("The world scale cannot be set.");
    }

    public void Rotate(Vector3 eulerAngles) => TargetTransform.LocalRotation += eulerAngles.Z;

    /// <summary>The target's position with the chosen axes taken from another point.</summary>
    protected Vector3 TargetPositionWith(Vector3 point, bool x, bool y, bool z) => Axes.Pick(TargetPosition, point, x, y, z);
}
