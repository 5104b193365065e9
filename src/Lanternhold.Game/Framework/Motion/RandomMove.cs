namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Wanders from one random point of a box in the world to the next.</summary>
public sealed class RandomMove : OutsiteTargetTransform
{
    private const float Arrived = 1e-5f;

    private Wander wander;

    public Vector3 minPosition { get; set; }

    public Vector3 maxPosition { get; set; }

    public float speed { get; set; }

    /// <summary>The box is measured from where the target stood when enabled.</summary>
    public bool deltaMoving { get; set; } = true;

    protected override void OnEnabled()
    {
        wander.SetHome(deltaMoving ? TargetTransform.Position.XY() : default);
        wander.DrawDestination(minPosition.XY(), maxPosition.XY());
    }

    protected override void OnUpdate() => TargetTransform.Position =
        wander.Step(TargetTransform.Position.XY(), minPosition.XY(), maxPosition.XY(), speed * Time.Delta, Arrived).ToVector3();
}
