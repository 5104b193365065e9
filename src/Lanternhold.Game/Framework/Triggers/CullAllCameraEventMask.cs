namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Keeps the pointer from pressing any collider through the camera beside it.</summary>
public sealed class CullAllCameraEventMask : Component
{
    protected override void OnUpdate() => Node.Require<Camera>().PointerLayers = default;
}
