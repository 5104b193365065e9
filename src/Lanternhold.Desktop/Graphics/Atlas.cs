using System.Diagnostics.CodeAnalysis;

namespace Lanternhold.Desktop;

/// <summary>Small pictures and glyphs, baked on first use onto shared pages so that a frame takes few draw calls.</summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>The longest side, in texels, of a picture that is given a place here.</summary>
    public const int MaxSide = 640;

    // Pages are allocated one at a time as pictures need them, so smaller ones keep memory nearer to what is used.
    private const int PageSide = 2048;
    private const int MaxPages = 13;

    /// <summary>Past this many pages a scene change starts afresh: what the next scene shows is baked behind the loading doors.</summary>
    private const int PagesKeptAcrossScenes = 8;

    /// <summary>More texels than screen pixels keep a moving or turning picture crisp; beyond about two they would shimmer.</summary>
    private const float MinOversampling = 1.15f;

    private const float MinScale = 1 / 8f;

    private readonly List<(Texture Texture, ShelfPacker Packer)> pages = [];
    private readonly Dictionary<(Sprite Sprite, float Scale), TextureRegion> regions = [];

    /// <summary>The scale to bake at for a picture shown at some screen pixels to one of its own: always a power of two.</summary>
    public static float ScaleFor(float density) => MathF.Max(MinScale, MathF.ScaleB(2, MathF.ILogB(density * MinOversampling)));

    public bool TryGet(Sprite sprite, float scale, [MaybeNullWhen(false)] out TextureRegion region) =>
        regions.TryGetValue((sprite, scale), out region);

    public TextureRegion Get(Sprite sprite, float scale)
    {
        if (!regions.TryGetValue((sprite, scale), out var region))
        {
            using var recording = Raster.Record(sprite);
            using var raster = Raster.Paint(recording, sprite.Area.Size, scale);
            region = regions[(sprite, scale)] = Place(raster);
        }

        return region;
    }

    /// <summary>
    /// Bakes those of the pictures that are not here yet, painted side by side on all processors: a frame that first shows
    /// many, such as a scene's first, waits for the slowest rather than for them all in turn. They are placed in the order given.
    /// </summary>
    public void Bake(List<(Sprite Sprite, float Scale)> wanted)
    {
        List<(Sprite Sprite, float Scale)> missing = [.. wanted.Where(key => !regions.ContainsKey(key)).Distinct()];
        var recordings = missing.ConvertAll(key => Raster.Record(key.Sprite));
        var rasters = new Raster[missing.Count];
        try
        {
            Parallel.For(0, missing.Count, i =>
                rasters[i] = Raster.Paint(recordings[i], missing[i].Sprite.Area.Size, missing[i].Scale));
            for (var i = 0; i < missing.Count; i++)
            {
                regions[missing[i]] = Place(rasters[i]);
            }
        }
        finally
        {
            foreach (var raster in rasters)
            {
                raster?.Dispose();
            }

            recordings.ForEach(recording => recording.Dispose());
        }
    }

    /// <summary>Starts afresh when the pages have filled up, mostly with what is no longer shown. Call between frames.</summary>
    public void ClearIfFull()
    {
        if (pages.Count > MaxPages)
        {
            Dispose();
        }
    }

    /// <summary>Starts afresh when a scene change leaves more pages than a scene needs, most of them the last scene's.</summary>
    public void ClearIfCrowded()
    {
        if (pages.Count > PagesKeptAcrossScenes)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in pages)
        {
            texture.Dispose();
        }

        pages.Clear();
        regions.Clear();
    }

    private TextureRegion Place(Raster raster)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
            {
                pages.Add((new Texture(PageSide, PageSide), new ShelfPacker(PageSide)));
            }

            if (pages[i].Packer.Place(raster.Width, raster.Height) is var (x, y))
            {
                return pages[i].Texture.Write(raster, x, y);
            }
        }
    }
}
