/*
 * Turns a draw list into batched textured quads. Paint fits a viewport into the target, clears it,
 * then walks the commands in order, finding each one's baked picture, its scissor and its four
 * vertices. The texture cache and the batch live as long as the painter and are released with it.
 */
using Raylib_cs;
using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Desktop;

/// <summary>Puts a draw list on the current render target.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly QuadBatch batch = new();

    public TextureCache Textures { get; } = new();

    /// <summary>Fills a target of a size in pixels, with bars where its shape calls for them.</summary>
    public void Paint(DrawList list, int width, int height)
    {
        var viewport = Viewport.Fit(width, height);
        Textures.BeginFrame();
        Clear(viewport, list.Background, hasBars: viewport.Width < width || viewport.Height < height);
        Rlgl.Viewport(viewport.Left, viewport.Bottom, viewport.Width, viewport.Height);

        // Target pixels to one canvas unit: a viewport 1600 wide showing a canvas 800 wide gives
        // 2. It sets both the scale at which pictures are baked and the size of the masks.
        var density = viewport.Width / list.CanvasSize.X;
        // Canvas positions count from the centre, so on a canvas 800 wide the right edge at 400
        // becomes 400 × 2 / 800 = 1, the edge of clip space.
        var toClipSpace = new Vector2(2) / list.CanvasSize;
        var mask = default(Rect);
        var scissor = viewport;
        var commands = list.Commands;
        for (var index = 0; index < commands.Length; index++)
        {
            ref readonly var command = ref commands[index];
            // The scissor is worked out again only when the mask differs from the previous
            // command's.
            if (command.Mask != mask)
            {
                mask = command.Mask;
                scissor = ToPixels(mask, viewport, density);
            }

            // The first picture of the frame that is not baked yet has the rest of the frame's new ones baked with it.
            if (!Textures.TryGet(command.Sprite, command.Magnification * density, out var region))
            {
                Textures.BakeComing(commands[index..], density);
                region = Textures.Get(command.Sprite, command.Magnification * density);
            }

            var recolours = command.Style.Grey > 0 || command.Style.Brightness > 0;
            WriteQuad(batch.Add(region.Texture, scissor, recolours), command, region, toClipSpace);
        }

        // Draws what the batch still holds; without it the last quads would be missing.
        batch.Flush();
    }

    public void Dispose()
    {
        batch.Dispose();
        Textures.Dispose();
    }

    private static void Clear(Viewport viewport, Color background, bool hasBars)
    {
        if (hasBars)
        {
            // The first clear covers the whole target and leaves the bars black. The scissor then
            // confines the background's clear to the viewport.
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(viewport.Left, viewport.Bottom, viewport.Width, viewport.Height);
        }

        Raylib.ClearBackground(Raylib.ColorFromNormalized(new Vector4(background.R, background.G, background.B, 1)));
    }

    private static Viewport ToPixels(Rect mask, Viewport viewport, float density)
    {
        var centre = new Vector2(viewport.Left + viewport.Width / 2f, viewport.Bottom + viewport.Height / 2f);
        // Both edges are rounded, and the size is taken from the results, so masks that share an
        // edge meet at the same pixel. With the centre at 100 and a density of 1.25, a mask from 1
        // to 3 runs from 101 to 104 and is 3 pixels wide.
        var min = Vector2.Round(centre + mask.Min * density);
        var size = Vector2.Round(centre + mask.Max * density) - min;
        return new Viewport((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private static void WriteQuad(Span<Vertex> vertices, in DrawCommand command, TextureRegion region, Vector2 toClipSpace)
    {
        var (corners, source, style) = (command.Corners, command.Source, command.Style);
        // Corners A and B take the near tint, C and D the far one, so differing tints blend across
        // the quad.
        var nearTint = Pack(style.Tint);
        var farTint = Pack(command.FarTint);
        var effects = Vertex.Pack(new Vector4(style.Grey, style.Brightness, -style.Brightness, style.Additive ? 1 : 0));
        vertices[0] = new Vertex(corners.A * toClipSpace, region.At(source.A), nearTint, effects);
        vertices[1] = new Vertex(corners.B * toClipSpace, region.At(source.B), nearTint, effects);
        vertices[2] = new Vertex(corners.C * toClipSpace, region.At(source.C), farTint, effects);
        vertices[3] = new Vertex(corners.D * toClipSpace, region.At(source.D), farTint, effects);
    }

    private static uint Pack(Color color) => Vertex.Pack(new Vector4(color.R, color.G, color.B, color.A));
}
