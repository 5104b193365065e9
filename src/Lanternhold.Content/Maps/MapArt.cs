using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Lanternhold.Content;

/// <summary>The pictures of a battle map.</summary>
public static class MapArt
{
    /// <summary>The size of <see cref="Preview"/>, in canvas units.</summary>
    public static readonly Vector2 PreviewSize = new(480, 288);

    private static readonly ConditionalWeakTable<MapLayout, Sprite> Pictures = [];
    private static readonly ConditionalWeakTable<MapLayout, Sprite> Previews = [];

    /// <summary>The flag on a spot that is free to build on.</summary>
    public static Sprite SpotMarker => Resources.Sprite("Art/Lands/Common/spot-marker")!;

    /// <summary>The whole painted map, centred on the origin. The spots' foundations are part of it.</summary>
    public static Sprite Picture(MapLayout map) => Pictures.GetValue(map, _ => new Sprite(
        $"Maps/{map.Name}", Rect.Around(default, MapLayout.Size * Sprite.PixelsPerUnit), canvas => MapPainter.Paint(canvas, map)));

    /// <summary>A small view of the field of battle, for choosing a map.</summary>
    public static Sprite Preview(MapLayout map) => Previews.GetValue(map, _ =>
        new Sprite($"Maps/{map.Name}#preview", Rect.Around(default, PreviewSize), canvas => PaintPreview(canvas, map)));

    private static void PaintPreview(SKCanvas canvas, MapLayout map)
    {
        const float ViewWidth = 1280;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(-PreviewSize.X / 2, -PreviewSize.Y / 2, PreviewSize.X, PreviewSize.Y));
        canvas.Scale(PreviewSize.X / ViewWidth);
        MapPainter.Paint(canvas, map);
    }
}
