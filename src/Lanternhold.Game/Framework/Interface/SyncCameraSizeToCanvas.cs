namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Makes a camera show exactly the height of a canvas.</summary>
public sealed class SyncCameraSizeToCanvas : Component
{
    public required Widget canvasRectTransform { get; set; }

    public required Camera targetCamera { get; set; }

    protected override void OnLateUpdate() =>
        targetCamera.OrthographicSize = canvasRectTransform.Size.Y * canvasRectTransform.Node.WorldScale.Y * 0.5f;
}
