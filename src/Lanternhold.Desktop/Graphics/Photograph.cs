/*
 * Draws a command list into a render texture and copies the result into a bitmap, which the caller
 * then owns.
 */
using Raylib_cs;
using SkiaSharp;

namespace Lanternhold.Desktop;

/// <summary>Paints a frame off screen, at any size, and reads it back.</summary>
internal static class Photograph
{
    public static SKBitmap Take(FramePainter painter, DrawList list, int width, int height)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        painter.Paint(list, width, height);
        // The first painting tells each large picture the density it is shown at; this starts any
        // bake that calls for and waits for it before painting again.
        painter.Textures.FinishBaking();
        painter.Paint(list, width, height);
        Raylib.EndTextureMode();
        var bitmap = Read(target.Texture);
        Raylib.UnloadRenderTexture(target);
        return bitmap;
    }

    private static unsafe SKBitmap Read(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        // OpenGL keeps the bottom row of a render texture first, while a bitmap starts with its
        // top row.
        Raylib.ImageFlipVertical(ref image);
        var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(image.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(image);
        return bitmap;
    }
}
