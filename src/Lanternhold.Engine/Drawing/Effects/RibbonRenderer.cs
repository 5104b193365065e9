namespace Lanternhold.Engine;

/// <summary>What lines and trails share: a picture laid along points of the world.</summary>
public abstract class RibbonRenderer : Renderer
{
    protected RibbonRenderer() => SortingLayer = SortingLayer.Effects;

    public Sprite Sprite { get; set; } = Brushes.Beam;

    /// <summary>In world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    /// <summary>The colour at the far end, if it differs from the renderer's.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The width of a white thread down the middle, as a share of the whole: what makes a beam look hot.</summary>
    public float Core { get; set; }

    protected void DrawAlong(DrawList list, ReadOnlySpan<Vector2> path)
    {
        var endColor = EndColor ?? Color;
        list.Transform = Matrix3x2.Identity;
        list.DrawRibbon(Sprite, path, StartWidth, EndWidth, DrawStyle, endColor);
        if (Core > 0)
        {
            list.DrawRibbon(Sprite, path, StartWidth * Core, EndWidth * Core, DrawStyle with { Brightness = 1 }, endColor);
        }
    }
}
