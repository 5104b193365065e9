namespace Lanternhold.WYX.Core.Gameplay.View;

/// <summary>Scales a unit-sized object to cover a camera's view.</summary>
public sealed class ScaleToCameraSize : Component
{
    public required Camera targetCamera { get; set; }

    public void Scale()
    {
        float height = 2f * targetCamera.OrthographicSize;
        Node.LocalScale = new Vector3(height * targetCamera.Aspect, height, Node.LocalScale.Z);
    }

    protected override void OnStarted() => Scale();
}
