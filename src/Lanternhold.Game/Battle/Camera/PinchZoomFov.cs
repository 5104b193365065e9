namespace Lanternhold.Gameplay;

/// <summary>Pans and zooms the battle camera for the player and for scripted moves, and keeps the view on the painted map.</summary>
/// <remarks>It moves the camera within its holder, so the holder's shake neither fights the clamp nor makes the view drift.</remarks>
public sealed class PinchZoomFov : TouchLogic
{
    private const float Depth = -10f;
    private const float FocusTime = 0.2f;
    private const float ReturnTime = 1.5f;

    private MapController? map;
    private Tween? zoomTween;
    private Tween? moveTween;

    public required Camera cam { get; init; }

    /// <summary>The smallest half height of the view: the closest zoom.</summary>
    public float minFov { get; init; } = 2.2f;

    /// <summary>The share by which one notch of the wheel changes the view.</summary>
    public float zoomSensitivity { get; init; } = 0.12f;

    public Vector3 originalPos { get; init; } = new(0, 0, Depth);

    /// <summary>The half height at which the view has its full width; it changes with the window's shape.</summary>
    public float maxFov { get; private set; }

    private static float WidestSize => Camera.DefaultWidth / 2 / Screen.Aspect;

    /// <summary>How far the view can move from the picture's centre at the present zoom.</summary>
    private Vector2 PanRange(Rect picture) => Vector2.Abs(picture.Size / 2 - cam.OrthographicSize * new Vector2(cam.Aspect, 1));

    /// <summary>Moves toward a build spot, the further the nearer it lies to the map's edge, so that its menu fits on screen.</summary>
    public void TryToMoveToBuildTowerPosition(Vector2 towerPosition)
    {
        if (map?.PictureBounds is { } picture)
        {
            MoveTo(picture.Center + (towerPosition - picture.Center) / (picture.Size / 2) * PanRange(picture), FocusTime);
        }
    }

    public void MoveToOriginPos()
    {
        MoveTo(originalPos.XY(), ReturnTime);
        ZoomTo(maxFov, ReturnTime);
    }

    public void MoveAndZoomToPosition(Vector3 pos, float time, float targetZoom)
    {
        ZoomIn(time, targetZoom);
        MoveTo(pos.XY(), time);
    }

    /// <summary>Always starts from the widest view.</summary>
    public void ZoomIn(float duration, float targetValue)
    {
        cam.OrthographicSize = maxFov;
        ZoomTo(targetValue, duration);
    }

    protected override void OnCreated() => cam.OrthographicSize = maxFov = WidestSize;

    protected override void OnStarted()
    {
        InputFilterManager.Instance.onMoveCamera += Pan;
        InputFilterManager.Instance.onZoomCamera += Zoom;
    }

    protected override void OnUpdate()
    {
        map ??= MapController.Existing;
        if (maxFov != WidestSize)
        {
            cam.OrthographicSize *= WidestSize / maxFov;
            maxFov = WidestSize;
        }

        Clamp();
    }

    private void Pan(Vector2 dragged)
    {
        moveTween?.Kill();
        SetPosition(Node.LocalPosition.XY() - dragged);
    }

    private void Zoom(float notches)
    {
        zoomTween?.Kill();
        var before = Input.PointerInWorld;
        SetSize(cam.OrthographicSize * MathF.Pow(1 - zoomSensitivity, notches));

        // The ground under the pointer stays under it.
        Pan((Input.PointerInWorld - before).XY());
    }

    private void MoveTo(Vector2 target, float duration)
    {
        var from = Node.LocalPosition.XY();
        moveTween?.Kill();
        moveTween = Tween.Progress(this, duration, t => SetPosition(Vector2.Lerp(from, target, t)));
    }

    private void ZoomTo(float size, float duration)
    {
        zoomTween?.Kill();
        zoomTween = Tween.Float(this, () => cam.OrthographicSize, SetSize, size, duration).WithEase(Ease.Linear);
    }

    private void Clamp() => SetSize(cam.OrthographicSize);

    private void SetSize(float size)
    {
        cam.OrthographicSize = Math.Clamp(size, minFov, maxFov);
        SetPosition(Node.LocalPosition.XY());
    }

    private void SetPosition(Vector2 position)
    {
        if (map?.PictureBounds is { } picture)
        {
            position = Vector2.Clamp(position, picture.Center - PanRange(picture), picture.Center + PanRange(picture));
        }

        Node.LocalPosition = position.ToVector3(Depth);
    }
}
