/*
 * Builds the battle's camera on a child of the holder, and the input filter with the effect caster
 * it needs.
 */
namespace Lanternhold.Content;

/// <summary>The battle's camera and the pointer router that steers it.</summary>
internal static class BattleView
{
    public static void AddCamera(Node holder)
    {
        var node = holder.AddChild("Camera");
        FieldObjects.AddFrost(node);
        // The nested calls run from the inside out: Camera, then PinchZoomFov, then the holder's
        // controller, and CameraController last with its references already set.
        node.Add(new CameraController
        {
            PinchZoomFov = node.Add(new PinchZoomFov { cam = node.Add(new Camera { Background = Ink.Outline }) }),
            cameraHolderController = holder.Add(new CameraHolderController()),
        });
    }

    public static void AddInput(Node node) => node.Add(new InputFilterManager { effectCaster = node.Add(new EffectCaster()) });
}
