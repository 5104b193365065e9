using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternhold.Desktop;

/// <summary>
/// A picture as premultiplied pixels, inside a rim that repeats its edge so that filtering never reaches a neighbour. The
/// pixels live outside the managed heap and go back to the system when it is disposed of, as soon as they are on the card:
/// a large picture's are tens of megabytes, which the collector would keep until its next full collection.
/// </summary>
internal sealed unsafe class Raster : IDisposable
{
    public const int Rim = 1;

    /// <summary>Large pictures are painted in bands of about this many pixels, side by side on all processors.</summary>
    private const int PixelsPerBand = 100_000;

    private uint* pixels;

    private Raster(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(uint));
    }

    public int Width { get; }

    public int Height { get; }

    public Span<uint> Pixels => new(pixels, Width * Height);

    /// <summary>Runs a sprite's painting code on the game's thread, which reports its faults; the recording can be played on any.</summary>
    public static SKPicture Record(Sprite sprite) => Record(sprite, Log.Guard);

    /// <summary>
    /// Records a sprite whose painting reads nothing of the game's on a worker; none if that fails, and then the game's
    /// thread records it again and reports the fault.
    /// </summary>
    public static SKPicture? RecordOnWorker(Sprite sprite)
    {
        try
        {
            return Record(sprite, paint => paint());
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static SKPicture Record(Sprite sprite, Action<Action> run)
    {
        using var recorder = new SKPictureRecorder();
        var bounds = sprite.Bounds;
        var canvas = recorder.BeginRecording(SKRect.Create(bounds.Width, bounds.Height));
        canvas.Translate(-bounds.X, -bounds.Y);
        run(() => sprite.Paint(canvas));
        return recorder.EndRecording();
    }

    /// <param name="size">The size of the sprite that was recorded.</param>
    /// <param name="scale">Texels to one of its pixels.</param>
    public static Raster Paint(SKPicture recording, Vector2 size, float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(size.Y * scale));
        var raster = new Raster(width + 2 * Rim, height + 2 * Rim);
        var exactScale = new Vector2(width, height) / size;
        var bands = Math.Clamp(width * height / PixelsPerBand, 1, Environment.ProcessorCount);
        if (bands == 1)
        {
            raster.PaintRows(recording, exactScale, 0, height);
        }
        else
        {
            Parallel.For(0, bands, band => raster.PaintRows(recording, exactScale, height * band / bands, height * (band + 1) / bands));
        }

        raster.FillRim();
        return raster;
    }

    public void Dispose()
    {
        NativeMemory.Free(pixels);
        pixels = null;
    }

    private void PaintRows(SKPicture recording, Vector2 scale, int top, int bottom)
    {
        var format = new SKImageInfo(Width - 2 * Rim, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, (nint)(pixels + (top + Rim) * Width + Rim), Width * sizeof(uint));
        surface.Canvas.Translate(0, -top);
        surface.Canvas.Scale(scale.X, scale.Y);
        surface.Canvas.DrawPicture(recording);
    }

    private void FillRim()
    {
        for (var y = Rim; y < Height - Rim; y++)
        {
            var row = Row(y);
            row[0] = row[1];
            row[^1] = row[^2];
        }

        Row(1).CopyTo(Row(0));
        Row(Height - 2).CopyTo(Row(Height - 1));
    }

    private Span<uint> Row(int y) => Pixels.Slice(y * Width, Width);
}
