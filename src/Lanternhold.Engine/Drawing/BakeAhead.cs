namespace Lanternhold.Engine;

/// <summary>
/// Pictures that are about to be needed, for the host to bake between frames. Each is measured on another thread first,
/// since finding where its ink lies means painting it once, and a frame that had to do that for many would stall.
/// </summary>
public static class BakeAhead
{
    /// <summary>How many pictures may be out being measured at once.</summary>
    private const int MeasuredAhead = 32;

    private static readonly AppSlot<Queue<IEnumerator<Sprite?>>> Requests = new(() => []);
    private static readonly AppSlot<Queue<Sprite>> Measuring = new(() => []);
    private static readonly AppSlot<Queue<LargePictureRequest>> LargePictures = new(() => []);
    private static readonly AppSlot<bool> Hosted = new();

    // Whether the reading has ended, and how to hurry it; the reading itself is the process's, which an application must not
    // dispose of with its slots.
    private static readonly AppSlot<Func<bool>?> ReadingEnded = new();
    private static readonly AppSlot<Action?> HurryReading = new();

    /// <summary>Whether everything asked for has been handed to the host.</summary>
    public static bool IsIdle => Requests.Value.Count == 0 && Measuring.Value.Count == 0;

    /// <summary>
    /// Whether this application's host bakes ahead and the drawings are still being read on workers. Reading them fills the
    /// heap: a scene that shows them, such as a battle, keeps its loading doors shut until then, so that the collections of
    /// what the workers throw away come behind them. A host that draws nothing has nothing to wait for.
    /// </summary>
    public static bool IsReadingAhead => Hosted.Value && ReadingEnded.Value?.Invoke() == false;

    /// <summary>For the host that shows this application's frames and bakes what it asks for.</summary>
    public static void Host() => Hosted.Value = true;

    /// <summary>Notes the reading, on workers, of the drawings that this application's scenes will show.</summary>
    /// <param name="hurry">Has the reading take more processors, for a scene that waits for it; see <see cref="Hurry"/>.</param>
    public static void ReadingOnWorkers(Task drawings, Action? hurry = null)
    {
        ReadingEnded.Value = () => drawings.IsCompleted;
        HurryReading.Value = hurry;
    }

    /// <summary>
    /// For a scene that keeps its loading doors shut until the reading ends: nothing is played behind them, so the reading may
    /// take the processors that it leaves to the frames while a scene is played.
    /// </summary>
    public static void Hurry()
    {
        if (IsReadingAhead)
        {
            HurryReading.Value?.Invoke();
        }
    }

    /// <summary>The sequence is read only as the host gets to it, so it may load what it yields.</summary>
    public static void Request(IEnumerable<Sprite?> sprites) => Requests.Value.Enqueue(sprites.GetEnumerator());

    /// <summary>Every drawing in a folder such as "Art/Effects" and below it.</summary>
    public static void RequestFolder(string folder) => Request(Resources.List(folder, ".svg").Select(Resources.Sprite));

    /// <summary>
    /// A large picture that the scene being built shows in its first frame, or that a later scene will. A host that draws can
    /// have it recorded and painted on a worker straight away, while the scene's objects set themselves up, rather than in
    /// the frame that first shows it. A worker reaches the shipped art only, so a run on other art makes it when it is drawn.
    /// </summary>
    /// <param name="magnification">
    /// Canvas units to one of its pixels where it is first drawn, if the scene knows; otherwise the host goes by the last
    /// such picture.
    /// </param>
    /// <param name="keep">
    /// Whether it is shown again and again in a run, as the world is: once made it outlasts the scenes that do not draw it,
    /// so that coming back never makes it anew.
    /// </param>
    public static void RequestLargePicture(Sprite sprite, float? magnification = null, bool keep = false)
    {
        var requests = LargePictures.Value;
        if (Application.Current.Options.AssetFolder == AssetFiles.ShippedFolder && !requests.Any(request => request.Sprite == sprite))
        {
            requests.Enqueue(new LargePictureRequest(sprite, magnification, keep));
        }
    }

    /// <summary>For the host, as a scene is loaded and between frames: the next large picture to make ahead, if one was asked for.</summary>
    public static LargePictureRequest? NextLargePicture() => LargePictures.Value.TryDequeue(out var request) ? request : null;

    /// <summary>For the host: the next picture to bake, if one is waiting and measured.</summary>
    public static Sprite? Take()
    {
        var measuring = Measuring.Value;
        while (measuring.Count < MeasuredAhead && Next() is { } sprite)
        {
            sprite.MeasureInBackground();
            measuring.Enqueue(sprite);
        }

        return measuring.TryPeek(out var first) && first.IsMeasured ? measuring.Dequeue() : null;
    }

    private static Sprite? Next()
    {
        while (Requests.Value.TryPeek(out var sprites))
        {
            if (!MovesOn(sprites))
            {
                Requests.Value.Dequeue().Dispose();
            }
            else if (sprites.Current is { } sprite)
            {
                return sprite;
            }
        }

        return null;
    }

    /// <summary>A request whose reading fails is given up: the pictures it would have given are baked when first drawn.</summary>
    private static bool MovesOn(IEnumerator<Sprite?> sprites)
    {
        try
        {
            return sprites.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Error($"Baking ahead gave up a request: {exception}");
            return false;
        }
    }
}
