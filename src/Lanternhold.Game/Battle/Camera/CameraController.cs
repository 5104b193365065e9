namespace Lanternhold.Gameplay;

/// <summary>The way to the battle camera's moves and its shake.</summary>
public sealed class CameraController : SingletonMonoBehaviour<CameraController>
{
    public required PinchZoomFov PinchZoomFov { get; init; }

    public required CameraHolderController cameraHolderController { get; init; }

    public void ShakeNormal() => cameraHolderController.ShakeNormal();
}
