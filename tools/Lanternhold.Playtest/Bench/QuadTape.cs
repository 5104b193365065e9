using Lanternhold.Desktop;
using Raylib_cs;
using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Playtest;

/// <summary>
/// The quads of recorded frames, as the painter put them on the screen: texture, corners in window pixels, texture
/// coordinates and tints. Played back through Raylib's own immediate drawing, they are what the game's frame would cost
/// with nothing of the game in it.
/// </summary>
internal sealed class QuadTape
{
    private readonly List<RawQuad> quads = [];
    private readonly List<int> frameEnds = [];

    public int Frames => frameEnds.Count;

    public void Clear()
    {
        quads.Clear();
        frameEnds.Clear();
    }

    /// <summary>Takes down a frame that has just been painted, so that every texture it needs is baked already.</summary>
    public void Record(DrawList list, TextureCache textures, int width, int height)
    {
        var viewport = Viewport.Fit(width, height);
        var density = viewport.Width / list.CanvasSize.X;
        var centre = new Vector2(viewport.Left + viewport.Width / 2f, height - viewport.Bottom - viewport.Height / 2f);
        foreach (ref readonly var command in list.Commands)
        {
            var region = textures.Get(command.Sprite, command.Magnification * density);
            Vector2 Pixel(Vector2 corner) => centre + new Vector2(corner.X, -corner.Y) * density;
            var (corners, source) = (command.Corners, command.Source);
            quads.Add(new RawQuad(
                region.Texture.Id,
                [Pixel(corners.A), Pixel(corners.B), Pixel(corners.C), Pixel(corners.D)],
                [region.At(source.A), region.At(source.B), region.At(source.C), region.At(source.D)],
                ToRaylib(command.Style.Tint),
                ToRaylib(command.FarTint)));
        }

        frameEnds.Add(quads.Count);
    }

    /// <summary>Draws one recorded frame as a bare Raylib loop would, and shows it.</summary>
    public void Play(int frame)
    {
        var start = frame == 0 ? 0 : frameEnds[frame - 1];
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        for (var i = start; i < frameEnds[frame]; i++)
        {
            Draw(quads[i]);
        }

        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    private static void Draw(RawQuad quad)
    {
        Rlgl.SetTexture(quad.Texture);
        Rlgl.Begin(DrawMode.Quads);
        for (var corner = 0; corner < 4; corner++)
        {
            var tint = corner < 2 ? quad.NearTint : quad.FarTint;
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            Rlgl.TexCoord2f(quad.TexCoords[corner].X, quad.TexCoords[corner].Y);
            Rlgl.Vertex2f(quad.Corners[corner].X, quad.Corners[corner].Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static Raylib_cs.Color ToRaylib(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));

    private readonly record struct RawQuad(uint Texture, Vector2[] Corners, Vector2[] TexCoords, Raylib_cs.Color NearTint, Raylib_cs.Color FarTint);
}
