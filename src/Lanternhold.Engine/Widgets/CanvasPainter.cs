namespace Lanternhold.Engine;

/// <summary>Draws a canvas's tree. Any renderer may stand in it: a figure is as big there as it is on the map.</summary>
internal static class CanvasPainter
{
    /// <param name="inherited">The opacity, grey amount and brightness that the ancestors pass down.</param>
    public static void Paint(Node node, DrawList list, DrawStyle inherited)
    {
        var view = list.View;
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            inherited = inherited.Faded(group.Alpha) with { Grey = MathF.Max(inherited.Grey, group.Grey) };
        }

        // A control swells and sinks in the picture only, which leaves its object's scale to the game's tweens.
        if (node.Get<Control>() is { } control)
        {
            inherited = control.Restyle(inherited);
            list.View = Matrix3x2.CreateScale(control.Swell, node.ToWorld(node.Widget().Rect.Center.ToVector3()).XY()) * view;
        }

        PaintOwn(node, list, inherited);
        PaintChildren(node, list, inherited);
        list.View = view;
    }

    private static void PaintOwn(Node node, DrawList list, in DrawStyle inherited)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true, DrawsChildren: false } renderer)
            {
                var own = (renderer.Color, renderer.Grey, renderer.Brightness);
                renderer.Color *= inherited.Tint;
                renderer.Grey = MathF.Max(own.Grey, inherited.Grey);
                renderer.Brightness += inherited.Brightness;
                list.Transform = node.WorldMatrix;
                renderer.Draw(list);
                (renderer.Color, renderer.Grey, renderer.Brightness) = own;
            }
        }
    }

    private static void PaintChildren(Node node, DrawList list, in DrawStyle inherited)
    {
        bool isMasked = node.Get<Mask>() is { Enabled: true };
        if (isMasked)
        {
            list.Transform = node.WorldMatrix;
            list.PushMask(node.Widget().Rect);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Paint(node.Children[i], list, inherited);
            }
        }

        if (isMasked)
        {
            list.PopMask();
        }
    }
}
