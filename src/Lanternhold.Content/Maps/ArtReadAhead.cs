namespace Lanternhold.Content;

/// <summary>
/// Reads, once a run and on workers, the drawings that a first battle and the world map would otherwise parse while the
/// loading doors are shut: the figures of the battle's creatures, towers and effects, the lands' scenery and the battle's
/// interface; and paints a battle map once, and measures every part of the figures, which a battle's opening bakes. It
/// begins once the title is on the screen, so that the launch does not wait for it, or as the title is left if that comes
/// sooner, on a few workers; a battle that it keeps waiting has it take every processor but one. Later battles find all
/// of it read already, and now so does the first.
/// </summary>
internal sealed class ArtReadAhead : Component
{
    // What every battle shows first, then the figures of which a battle has only its own.
    private static readonly string[] FigureFolders = ["Art/Effects", "Art/Towers", "Art/Allies", "Art/Heroes", "Art/Pets", "Art/Enemies"];

    private static readonly string[] DrawingFolders = ["Art/Lands", "Art/World", "Art/Battle", "Art/Bullets"];

    /// <summary>The map of a new player's first battle.</summary>
    private const string FirstMap = "map_0";

    // The drawings are shared by every application of the process, so one reading serves them all.
    private static readonly Lazy<SharedJobs> Reading = new(Read);

    /// <summary>Few enough that the title and the world map keep their frame rate while the drawings are read.</summary>
    private static readonly int ThreadsBesideFrames = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>Behind a battle's shut doors, all but the one that steps the frames.</summary>
    private static readonly int ThreadsBehindDoors = Math.Max(ThreadsBesideFrames, Environment.ProcessorCount - 1);

    private int updates;

    protected override void OnUpdate()
    {
        // The second update comes after the title's first frame is shown. The worker reads the shipped art, the only art that
        // a worker without an application can reach.
        if (++updates == 2)
        {
            Begin();

            // The world map's picture, the wait after Play, is under way before the doors close on the title.
            ThemeView.MakeWorldAhead();
        }
    }

    // A title left within its first frame, as the bench and the bot leave it, still has the first battle's art read ahead.
    protected override void OnDestroyed() => Begin();

    private static void Begin()
    {
        if (Application.Current.Options.AssetFolder == AssetFiles.ShippedFolder)
        {
            BakeAhead.ReadingOnWorkers(Reading.Value.Ended, hurry: () => Reading.Value.WorkOn(ThreadsBehindDoors));
        }
    }

    private static SharedJobs Read()
    {
        var reading = new SharedJobs(Jobs());
        reading.WorkOn(ThreadsBesideFrames);
        return reading;
    }

    /// <summary>
    /// The longest job first, a map that no other can share; then, for each figure, reading it and finding where the ink of each
    /// of its parts lies, which means painting each once: a battle bakes them ahead as it opens, and would otherwise have
    /// workers measuring hundreds, and filling the heap, while its first frames are played. Then the other drawings. The
    /// workers list them as they go.
    /// </summary>
    private static IEnumerable<Action> Jobs()
    {
        yield return PaintAMap;
        foreach (var path in FigureFolders.SelectMany(Figure.PathsIn))
        {
            yield return () => MeasureParts(path);
        }

        foreach (var path in DrawingFolders.SelectMany(folder => Resources.List(folder, ".svg")))
        {
            yield return () => Attempt(() => Resources.Sprite(path)?.Prepare());
        }
    }

    /// <summary>Whatever fails here is left to fail, and be reported, where the game draws it.</summary>
    private static void MeasureParts(string figure) => Attempt(() =>
    {
        foreach (var part in Figure.Load(figure)?.Sprites ?? [])
        {
            Attempt(() => _ = part.Bounds);
        }
    });

    /// <summary>
    /// Paints a battle map once, for nothing, beside the drawings: a map's first painting in a run takes several times as
    /// long as the next, while its code warms up, and the first battle's own map is then painted as quickly as a later one's.
    /// </summary>
    private static void PaintAMap() => Attempt(() => (MapFiles.Read(FirstMap) is { } map ? MapArt.Picture(map) : null)?.Prepare());

    private static void Attempt(Action read)
    {
        try
        {
            read();
        }
        catch (Exception)
        {
            // The game meets the same fault on its own thread, with its log.
        }
    }
}
