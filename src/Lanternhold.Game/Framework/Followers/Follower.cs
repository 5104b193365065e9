namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Moves its target after a destination, late in each frame.</summary>
public abstract class Follower : OutsiteTargetTransform
{
    public required IPositionProvider Destination { get; set; }

    public bool lookAtDestination { get; set; }

    public Vector3 Offset { get; set; }

    public bool FollowX { get; set; } = true;

    public bool FollowY { get; set; } = true;

    public bool FollowZ { get; set; } = true;

    public void FollowImmediate() => TargetPosition = Destination.Position + Offset;

    public void UpdateFollower()
    {
        OnUpdatePositionFollow();
        if (lookAtDestination)
        {
            LookAtDestination();
        }
    }

    /// <summary>Tilts the component's own object up or down; which way it faces is left to its x scale.</summary>
    public virtual void LookAtDestination()
    {
        var way = Destination.Position - Node.Position;
        float elevation = new Vector2(float.Hypot(way.X, way.Z), way.Y).Angle();
        Node.Rotation = Maths.Repeat(Node.LocalScale.X >= 0f ? elevation : -elevation, 360f);
    }

    public virtual void OnUpdatePositionFollow() { }

    protected override void OnLateUpdate() => UpdateFollower();

    protected void FollowAt(Vector3 offset) => TargetPosition = TargetPositionWith(Destination.Position + offset, FollowX, FollowY, FollowZ);
}
