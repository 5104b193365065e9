namespace Lanternhold.DevTools;

/// <summary>An arc that bends to the left of the way for a direction of +1, and to the right for -1.</summary>
public sealed class QuadraticPath : WildPath
{
    private Vector3 controlPoint;

    public float controlMagnitude { get; set; } = 1f;

    public float direction { get; set; }

    public override Vector3 GetPosition(float t) =>
        ((1f - t) * (1f - t) * StartPoints) + (2f * (1f - t) * t * controlPoint) + (t * t * FinishPoint);

    protected override void OnPointsSet()
    {
        var way = FinishPoint - StartPoints;
        controlPoint = ((StartPoints + FinishPoint) / 2f) + ((new Vector3(-way.Y, way.X, 0f) * direction).Normalized() * controlMagnitude);
    }
}
