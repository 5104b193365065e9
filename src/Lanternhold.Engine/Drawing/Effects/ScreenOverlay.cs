namespace Lanternhold.Engine;

/// <summary>A picture or a colour over the whole world and under the interface, whatever the camera does.</summary>
public sealed class ScreenOverlay : Renderer
{
    public ScreenOverlay() => SortingLayer = SortingLayer.Overlay;

    public Sprite Sprite { get; set; } = Brushes.Solid;

    /// <summary>0 shows only the world, 1 the overlay at full strength.</summary>
    public float BlendAmount { get; set; }

    public override void Draw(DrawList list)
    {
        list.View = list.Transform = Matrix3x2.Identity;
        list.Draw(Sprite, Rect.Around(Vector2.Zero, list.CanvasSize), DrawStyle.Faded(Maths.Clamp01(BlendAmount)));
    }
}
