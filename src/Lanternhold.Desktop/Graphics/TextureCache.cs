using System.Diagnostics.CodeAnalysis;

namespace Lanternhold.Desktop;

/// <summary>Gives every sprite a texture fine enough for the size it is shown at.</summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Only glows and fills are stretched further than this, and they gain nothing from more texels.</summary>
    private const float MaxDensity = 6;

    private const int FramesToKeepUnseen = 3600;

    private readonly Atlas atlas = new();
    private readonly Dictionary<Sprite, LargePicture> largePictures = [];
    private readonly Dictionary<Sprite, Ahead> paintedAhead = [];

    /// <summary>Large pictures that outlast the scenes that do not draw them, and any time unseen.</summary>
    private readonly HashSet<Sprite> kept = [];

    /// <summary>
    /// The density that the last picture painted ahead for a guessed density was first drawn at, as the next is likely to
    /// be; none before that.
    /// </summary>
    private float densityAhead;

    /// <param name="density">Screen pixels to one pixel of the sprite.</param>
    public TextureRegion Get(Sprite sprite, float density)
    {
        if (AtlasScale(sprite, density) is { } scale)
        {
            return atlas.Get(sprite, scale);
        }

        density = MathF.Min(density, MaxDensity);
        if (!largePictures.TryGetValue(sprite, out var picture))
        {
            picture = largePictures[sprite] = new LargePicture(sprite, density, TakePaintedAhead(sprite, density), kept.Contains(sprite));
        }

        picture.See(density);
        return picture.Region;
    }

    /// <summary>
    /// Starts recording and painting a large picture on a worker, for its first <see cref="Get"/> to take. It is painted for
    /// the magnification asked for, or else at the density at which the last guessed one was first drawn, or else for one
    /// sprite pixel to a canvas unit.
    /// </summary>
    public void PaintAhead(LargePictureRequest request)
    {
        var sprite = request.Sprite;
        if (request.Keep)
        {
            kept.Add(sprite);
        }

        if (!largePictures.ContainsKey(sprite) && !paintedAhead.ContainsKey(sprite))
        {
            var guessed = request.Magnification is null;
            var density = MathF.Min(request.Magnification * Screen.Density ?? (densityAhead > 0 ? densityAhead : Screen.Density), MaxDensity);

            // A thread of its own, so that it starts at once however busy the pool is.
            var making = Task.Factory.StartNew(
                () => PaintedAhead.Make(sprite, density, request.Keep), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            paintedAhead[sprite] = new Ahead(making, guessed);
        }
    }

    /// <summary>
    /// The texture of a small picture that has been baked, or none: then <see cref="BakeComing"/> bakes it with the others
    /// that the frame is about to draw. A large picture always has one, baked now if need be.
    /// </summary>
    public bool TryGet(Sprite sprite, float density, [MaybeNullWhen(false)] out TextureRegion region)
    {
        if (AtlasScale(sprite, density) is { } scale)
        {
            return atlas.TryGet(sprite, scale, out region);
        }

        region = Get(sprite, density);
        return true;
    }

    /// <summary>Bakes, side by side, every small picture of these commands that is not baked yet.</summary>
    /// <param name="density">Screen pixels to one canvas pixel.</param>
    public void BakeComing(ReadOnlySpan<DrawCommand> commands, float density)
    {
        List<(Sprite, float)> wanted = [];
        foreach (ref readonly var command in commands)
        {
            if (AtlasScale(command.Sprite, command.Magnification * density) is { } scale)
            {
                wanted.Add((command.Sprite, scale));
            }
        }

        atlas.Bake(wanted);
    }

    /// <summary>The scale that a picture is baked at in the atlas, or none if it is too large for it.</summary>
    private static float? AtlasScale(Sprite sprite, float density)
    {
        var scale = Atlas.ScaleFor(MathF.Min(density, MaxDensity));
        var size = sprite.Area.Size;
        return MathF.Max(size.X, size.Y) * scale <= Atlas.MaxSide ? scale : null;
    }

    public void BeginFrame()
    {
        atlas.ClearIfFull();
        ReleaseLargePictures(unseenFor: FramesToKeepUnseen);
        foreach (var picture in largePictures.Values)
        {
            picture.Refresh();
        }
    }

    /// <summary>Waits for the sharper bakes that the last frame called for.</summary>
    public void FinishBaking()
    {
        foreach (var picture in largePictures.Values)
        {
            picture.Refresh();
            picture.WaitForBake();
        }
    }

    /// <summary>
    /// Before the first frame of a new scene: frees the large pictures that only the last scene drew, unless they are kept,
    /// and the atlas if it is crowded, so that they are gone before this frame bakes its own.
    /// </summary>
    public void ReleaseLastScene(DrawList coming)
    {
        var drawn = new HashSet<Sprite>(kept);
        foreach (ref readonly var command in coming.Commands)
        {
            drawn.Add(command.Sprite);
        }

        ReleaseLargePictures((sprite, _) => !drawn.Contains(sprite));
        DropPaintedAhead(sprite => !drawn.Contains(sprite));
        atlas.ClearIfCrowded();
    }

    /// <summary>Frees the large pictures, other than those kept, that have not been drawn for a number of frames.</summary>
    public void ReleaseLargePictures(int unseenFor)
    {
        // Every frame looks, so it asks no delegate of its own, which would be made anew each time.
        foreach (var (sprite, picture) in largePictures)
        {
            if (picture.FramesUnseen >= unseenFor && !kept.Contains(sprite))
            {
                Release(sprite, picture);
            }
        }
    }

    public void Dispose()
    {
        kept.Clear();
        ReleaseLargePictures(unseenFor: 0);
        DropPaintedAhead(_ => true);
        atlas.Dispose();
    }

    /// <summary>What a worker is making of the sprite, once it is done; none if nothing was asked for.</summary>
    private PaintedAhead? TakePaintedAhead(Sprite sprite, float density)
    {
        if (!paintedAhead.Remove(sprite, out var ahead))
        {
            return null;
        }

        densityAhead = ahead.Guessed ? density : densityAhead;
        return ahead.Making.Result;
    }

    /// <summary>Frees, once they are done, what workers made of pictures that were not drawn after all.</summary>
    private void DropPaintedAhead(Func<Sprite, bool> unwanted)
    {
        foreach (var (sprite, ahead) in paintedAhead)
        {
            if (unwanted(sprite))
            {
                ahead.Making.ContinueWith(done => done.Result?.Dispose(), TaskScheduler.Default);
                paintedAhead.Remove(sprite);
            }
        }
    }

    private void ReleaseLargePictures(Func<Sprite, LargePicture, bool> unwanted)
    {
        foreach (var (sprite, picture) in largePictures)
        {
            if (unwanted(sprite, picture))
            {
                Release(sprite, picture);
            }
        }
    }

    private void Release(Sprite sprite, LargePicture picture)
    {
        picture.Dispose();
        largePictures.Remove(sprite);
    }

    /// <param name="Guessed">Whether it is painted for a guessed density, which its first drawing then corrects.</param>
    private readonly record struct Ahead(Task<PaintedAhead?> Making, bool Guessed);
}
