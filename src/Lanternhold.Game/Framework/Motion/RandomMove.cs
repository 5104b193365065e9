namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Wanders from one random point of a box in the world to the next.</summary>
public sealed class RandomMove : OutsiteTargetTransform
{
    private Vector2 stablePosition;
    private Vector2 currentDestination;

    public Vector3 minPosition { get; set; }

    public Vector3 maxPosition { get; set; }

    public float speed { get; set; }

    /// <summary>The box is measured from where the target stood when enabled.</summary>
    public bool deltaMoving { get; set; } = true;

    protected override void OnEnabled()
    {
        stablePosition = deltaMoving ? TargetTransform.Position.XY() : default;
        DrawDestination();
    }

    protected override void OnUpdate()
    {
        var at = TargetTransform.Position with { Z = 0f };
        if (Axes.AreSame(at, currentDestination.ToVector3()))
        {
            DrawDestination();
        }

        TargetTransform.Position = Maths.MoveTowards(at, currentDestination.ToVector3(), speed * Time.Delta);
    }

    private void DrawDestination() => currentDestination = stablePosition + Axes.RandomBetween(minPosition.XY(), maxPosition.XY());
}
