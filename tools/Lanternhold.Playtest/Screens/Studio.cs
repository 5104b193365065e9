using Lanternhold.Content;
using Lanternhold.Desktop;
using Lanternhold.Middle;
using SkiaSharp;

namespace Lanternhold.Playtest;

/// <summary>What a screen script works with: somewhere to build or play, and the real renderer to take pictures with.</summary>
public sealed class Studio : IDisposable
{
    private const float FrameSeconds = 1 / 60f;
    private static readonly Color Backdrop = Color.Hex(0x6f9f48);

    private readonly Stack<IDisposable> owned = [];
    private readonly FrameComposer composer = new();
    private readonly FramePainter painter;
    private readonly ShotSettings settings;
    private readonly string name;

    internal Studio(FramePainter painter, ShotSettings settings, string name)
    {
        this.painter = painter;
        this.settings = settings;
        this.name = name;
    }

    internal int ShotsTaken { get; private set; }

    /// <summary>The texts that were cut off in each shot.</summary>
    internal List<LabelFinding> CutTexts { get; } = [];

    /// <summary>The texts of each shot that break a word across two lines.</summary>
    internal List<LabelFinding> SplitTexts { get; } = [];

    /// <summary>The texts of each shot that run into another.</summary>
    internal List<LabelFinding> OverlappingTexts { get; } = [];

    /// <summary>The texts of each shot that are set smaller than their style, to fit.</summary>
    internal List<LabelFinding> SmallerTexts { get; } = [];

    /// <summary>The labels of each shot that said something of their own, when the texts were mirrored.</summary>
    internal List<LabelFinding> FixedTexts { get; } = [];

    /// <summary>What went wrong on the way to the shots: logged errors and missing resources.</summary>
    internal SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>Starts a bare application with a camera, and returns the root of what <paramref name="build"/> put in it.</summary>
    public Node Stage(Action<Node> build, Color? background = null)
    {
        var folder = Own(new ScratchFolder());
        Own(new Application(new ApplicationOptions
        {
            DataFolder = folder.Path,
            Seed = 1,
            Catalog = GameCatalog.Build(),
            AssetFolder = settings.AssetFolder ?? AssetFiles.ShippedFolder,
        }));
        Screen.Resize(settings.Width, settings.Height);
        Node.Create("Camera").Add(new Camera { Background = background ?? Backdrop });
        var stage = new Template("Stage", build).Instantiate();
        Wait(FrameSeconds);
        return stage;
    }

    /// <summary>Starts the real game on the title, with a fresh data folder and in the language that was asked for.</summary>
    /// <param name="prepare">Runs before the first frame.</param>
    /// <param name="playsLessons">Whether the lessons of a new player show.</param>
    public GameSession Game(
        Action<GameSession>? prepare = null, bool useTestServices = false, bool showDeveloperTools = false, bool playsLessons = false)
    {
        void Prepare(GameSession session)
        {
            Screen.Resize(settings.Width, settings.Height);
            prepare?.Invoke(session);
        }

        var game = Own(new GameSession(seed: 1, useTestServices, showDeveloperTools, Prepare, settings.AssetFolder, playsLessons));
        if (settings.Language is { } language)
        {
            Config.Instance.LanguageID = language;
            game.Restart(prepare: Prepare);
        }

        return game;
    }

    /// <summary>Disposes of something when the script is over.</summary>
    public T Own<T>(T thing) where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }

    /// <summary>Steps the running application.</summary>
    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++)
        {
            Application.Current.Step(FrameSeconds);
        }
    }

    /// <summary>Saves the running application's picture as NAME.png, or NAME-suffix.png.</summary>
    public void Shot(string? suffix = null)
    {
        FitScreen();
        var shot = suffix is null ? name : $"{name}-{suffix}";
        var path = Path.Join(settings.Folder, $"{shot}.png");
        using var bitmap = Photograph.Take(painter, composer.Compose(), settings.Width, settings.Height);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
        ShotsTaken++;
        Problems.UnionWith(ContentProblems.OfRunningApplication());
        CutTexts.AddRange(LabelFinding.CutOff(shot));
        SplitTexts.AddRange(LabelFinding.SplitWords(shot));
        OverlappingTexts.AddRange(LabelFinding.Overlapping(shot));
        SmallerTexts.AddRange(LabelFinding.SetSmaller(shot));
        if (settings.LooksForFixedTexts)
        {
            FixedTexts.AddRange(LabelFinding.FixedInCode(shot));
        }
        painter.Textures.ReleaseLargePictures(unseenFor: 1);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var thing))
        {
            thing.Dispose();
        }
    }

    private void FitScreen()
    {
        var before = Screen.Size;
        Screen.Resize(settings.Width, settings.Height);
        if (Screen.Size != before)
        {
            Wait(2 * FrameSeconds);
        }
    }
}
