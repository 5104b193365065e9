using SkiaSharp;

namespace Lanternhold.Desktop;

/// <summary>
/// A large picture recorded and painted on a worker before it is first drawn. The <see cref="LargePicture"/> made of it
/// takes over the recording and the pixels; what it leaves is freed by disposing of this.
/// </summary>
internal sealed class PaintedAhead : IDisposable
{
    private readonly float scale;
    private Raster? pixels;

    private PaintedAhead(SKPicture recording, Raster pixels, float scale) => (Recording, this.pixels, this.scale) = (recording, pixels, scale);

    public SKPicture Recording { get; }

    /// <summary>None if the sprite could not be recorded: then the game's thread records it again and reports the fault.</summary>
    /// <param name="expectedDensity">The density that it is likely to be drawn at first, which sets the scale it is painted at.</param>
    /// <param name="kept">Whether it is kept for the whole run, which bakes it no finer than it is shown.</param>
    public static PaintedAhead? Make(Sprite sprite, float expectedDensity, bool kept = false)
    {
        if (Raster.RecordOnWorker(sprite) is not { } recording)
        {
            return null;
        }

        var size = sprite.Area.Size;
        var scale = LargePicture.ScaleFor(size, expectedDensity, kept);
        return new PaintedAhead(recording, Raster.Paint(recording, size, scale), scale);
    }

    /// <summary>Hands over the pixels if they were painted at this scale; either way they are no longer this one's to free.</summary>
    public Raster? TakePixels(float wantedScale)
    {
        var taken = pixels;
        pixels = null;
        if (wantedScale == scale)
        {
            return taken;
        }

        taken?.Dispose();
        return null;
    }

    /// <summary>Frees what was not taken.</summary>
    public void Dispose()
    {
        pixels?.Dispose();
        Recording.Dispose();
    }
}
