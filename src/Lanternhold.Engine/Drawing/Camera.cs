namespace Lanternhold.Engine;

/// <summary>The orthographic view of the world, centred on its node. A scene without one is seen from the origin.</summary>
public sealed class Camera : Component
{
    public const float DefaultWidth = Screen.CanvasWidth / Sprite.PixelsPerUnit;

    private static readonly AppSlot<List<Camera>> EnabledCameras = new(() => []);

    private float? size;

    /// <summary>The camera that was enabled last.</summary>
    public static Camera? Main => EnabledCameras.Value is [.., var last] ? last : null;

    /// <summary>From the world to the canvas, as the player sees it now.</summary>
    public static Matrix3x2 MainView => Main?.View ?? Matrix3x2.CreateScale(Sprite.PixelsPerUnit);

    public Color Background { get; set; } = Color.Black;

    /// <summary>Half the visible height in world units. Until it is set, the view keeps the default width in any window.</summary>
    public float OrthographicSize
    {
        get => size ?? DefaultWidth / 2 / Aspect;
        set => size = value;
    }

    /// <summary>How many times narrower than the default the view is.</summary>
    public float Zoom
    {
        get => DefaultWidth / 2 / Aspect / OrthographicSize;
        set => OrthographicSize = DefaultWidth / 2 / Aspect / value;
    }

    public float Aspect => Screen.Aspect;

    public Matrix3x2 View => Matrix3x2.CreateTranslation(-Centre) * Matrix3x2.CreateScale(Scale);

    private Vector2 Centre => Node.Position.XY();

    private float Scale => Sprite.PixelsPerUnit * Zoom;

    /// <summary>The layers whose colliders the pointer can press through this camera.</summary>
    public LayerMask PointerLayers { get; set; } = LayerMask.All;

    /// <summary>The point of the plane z = 0 under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint) => new(Screen.ToCanvas(screenPoint) / Scale + Centre, 0);

    public Vector2 WorldToScreen(Vector3 worldPoint) => Screen.FromCanvas((worldPoint.XY() - Centre) * Scale);

    protected override void OnEnabled() => EnabledCameras.Value.Add(this);

    protected override void OnDisabled() => EnabledCameras.Value.Remove(this);
}
