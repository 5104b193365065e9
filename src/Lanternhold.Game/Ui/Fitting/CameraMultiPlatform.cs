namespace Lanternhold;

/// <summary>Keeps its object's camera showing the width of a map, less a margin for shaking, in a window of any shape.</summary>
public sealed class CameraMultiPlatform : Component
{
    private const float HalfViewWidth = 6.3999996f;
    private const float FieldMargin = 0.1f;

    private float lastScreenAspectRatio;

    public bool isOrthographic { get; init; } = true;

    public float offsetForShake { get; init; } = 0.1f;

    private float Distance => MathF.Abs((Camera.Main?.Node ?? Node).Position.Z);

    /// <summary>Half the height of the full view, in world units.</summary>
    public float CameraOrthographicSizeCalculator() => HalfViewWidth / Screen.Aspect;

    /// <summary>The vertical field of view, in degrees, that takes in the full view from the main camera's distance.</summary>
    public float CameraPerspectiveFieldCalculator()
    {
        float halfHeight = Screen.CanvasWidth / Screen.Aspect * 0.5f;
        float degrees = 2f * MathF.Atan(halfHeight / (Distance * Sprite.PixelsPerUnit)) * Maths.RadiansToDegrees;
        return MathF.Round(degrees - FieldMargin, 1);
    }

    public void SmartSize()
    {
        // The world is flat, so a perspective view is the orthographic one that shows as much of it.
        Node.Require<Camera>().OrthographicSize = isOrthographic
            ? CameraOrthographicSizeCalculator() - offsetForShake
            : Distance * MathF.Tan(CameraPerspectiveFieldCalculator() / 2f * Maths.DegreesToRadians);
        lastScreenAspectRatio = Screen.Aspect;
    }

    protected override void OnCreated() => SmartSize();

    protected override void OnUpdate()
    {
        if (Screen.Aspect != lastScreenAspectRatio)
        {
            Log.Info("Screen aspect change!");
            SmartSize();
        }
    }
}
