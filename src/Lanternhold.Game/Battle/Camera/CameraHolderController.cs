namespace Lanternhold.Gameplay;

/// <summary>Shakes the object that the battle camera hangs from.</summary>
public sealed class CameraHolderController : Component
{
    private Tween? shake;

    public float duration { get; init; } = 0.3f;

    /// <summary>In world units.</summary>
    public float streng { get; init; } = 0.05f;

    /// <summary>Jolts a second.</summary>
    public int vibro { get; init; } = 25;

    public bool isShaking => shake is { IsDone: false };

    public void ShakeNormal()
    {
        // A shake returns to where it began, so one begun in the middle of another would leave the view off centre.
        shake?.Kill();
        Node.LocalPosition = Vector3.Zero;
        shake = Node.TweenShake(duration, streng, vibro).Unscaled();
    }
}
