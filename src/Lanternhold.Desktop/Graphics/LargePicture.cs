using SkiaSharp;

namespace Lanternhold.Desktop;

/// <summary>A picture with a texture of its own. When the view changes it is baked again on a worker, so zooming never stalls.</summary>
internal sealed class LargePicture : IDisposable
{
    private const float MaxSide = 8000;
    private const float MaxTexels = 24_000_000;

    /// <summary>The steps, in each unit of density, at which a kept picture is baked.</summary>
    private const float KeptSteps = 8;

    /// <summary>A bake this many times finer than needed begins to shimmer.</summary>
    private const float MaxOversampling = 2.3f;

    private readonly SKPicture recording;
    private readonly Vector2 size;
    private readonly bool kept;
    private float bakedScale;
    private float densitySeen;
    private Task<Raster>? baking;

    /// <param name="ahead">What a worker made of the sprite already: the picture takes over its recording, and its pixels if they suit.</param>
    /// <param name="kept">Whether it is kept through scenes that do not draw it, and so is baked no finer than it is shown.</param>
    public LargePicture(Sprite sprite, float density, PaintedAhead? ahead = null, bool kept = false)
    {
        recording = ahead?.Recording ?? Raster.Record(sprite);
        size = sprite.Area.Size;
        this.kept = kept;
        bakedScale = ScaleFor(size, density, kept);
        Region = Upload(ahead?.TakePixels(bakedScale) ?? Raster.Paint(recording, size, bakedScale));
    }

    public TextureRegion Region { get; private set; }

    public int FramesUnseen { get; private set; }

    /// <summary>Notes that this frame shows it at some screen pixels to one of its own.</summary>
    public void See(float density)
    {
        densitySeen = MathF.Max(densitySeen, density);
        FramesUnseen = 0;
    }

    /// <summary>Takes in a finished bake, or starts the one that the last frame called for. Call between frames.</summary>
    public void Refresh()
    {
        if (baking is { IsCompleted: true })
        {
            Region.Texture.Dispose();
            Region = Upload(baking.Result);
            baking = null;
        }

        var wanted = ScaleFor(size, densitySeen, kept);
        if (baking is null && densitySeen > 0 && (wanted > bakedScale || wanted * MaxOversampling < bakedScale))
        {
            StartBaking(wanted);
        }

        densitySeen = 0;
        FramesUnseen++;
    }

    public void WaitForBake() => baking?.Wait();

    public void Dispose()
    {
        WaitForBake();
        baking?.Result.Dispose();
        Region.Texture.Dispose();
        recording.Dispose();
    }

    /// <summary>
    /// Puts a bake on a texture of its own and frees its pixels. The C library keeps a freed block this large for itself,
    /// since it takes it for the first of many, so it is asked to hand it back at once.
    /// </summary>
    private static TextureRegion Upload(Raster raster)
    {
        try
        {
            return new Texture(raster.Width, raster.Height).Write(raster, 0, 0);
        }
        finally
        {
            raster.Dispose();
            FreedMemory.GiveBack();
        }
    }

    private void StartBaking(float scale)
    {
        bakedScale = scale;
        baking = Task.Run(() => Raster.Paint(recording, size, scale));
    }

    /// <summary>
    /// The next half-octave up from the density, as far as a texture can hold, so that a view that zooms is baked again
    /// seldom. A picture kept for the whole run is shown at one size and held in memory through every battle: it is baked at
    /// the density itself, to the next eighth, which is as sharp on the screen and at 1.5 little more than half the pixels.
    /// </summary>
    public static float ScaleFor(Vector2 size, float density, bool kept = false)
    {
        var stepped = kept ? MathF.Ceiling((density * KeptSteps) - 0.01f) / KeptSteps : float.Exp2(MathF.Ceiling(2 * MathF.Log2(density) - 0.01f) / 2);
        var limit = MathF.Min(MaxSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MaxTexels / (size.X * size.Y)));
        return MathF.Min(stepped, limit);
    }
}
