using System.Text.Json;

namespace Lanternhold.Engine;

/// <summary>Texts, pictures and templates by path, without extension. A missing one is absent, and is noted for the content check.</summary>
public static class Resources
{
    private static readonly string[] TextExtensions = [".csv", ".json", ".txt"];
    private static readonly AppSlot<SortedSet<string>> MissingPaths = new(() => new SortedSet<string>(StringComparer.Ordinal));

    /// <summary>Every path that this application asked for in vain.</summary>
    public static IReadOnlyCollection<string> Missing => MissingPaths.Value;

    public static IReadOnlyCollection<SoundClip> Sounds => SoundLibrary.Of(Folder).Clips.Values;

    // Art and sheets are also read by tools that run no application.
    private static string Folder => Application.CurrentOrNull?.Options.AssetFolder ?? AssetFiles.ShippedFolder;

    /// <summary>A CSV, JSON or plain text file.</summary>
    public static string? Text(string path) => Noted(path, LocateText(path)) is { } file ? File.ReadAllText(file) : null;

    /// <summary>A text file with the given extension, such as ".clips".</summary>
    public static string? Text(string path, string extension) =>
        Noted(path, AssetFiles.Locate(Folder, path + extension)) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Asks after a text without counting it as missing.</summary>
    public static bool HasText(string path) => LocateText(path) is not null;

    public static bool Exists(string path, string extension) => AssetFiles.Locate(Folder, path + extension) is not null;

    public static T? Json<T>(string path) where T : class =>
        Text(path, ".json") is { } text ? JsonSerializer.Deserialize<T>(text, JsonFormat.Options) : null;

    /// <summary>The drawing at a path such as "Art/Icons/gem".</summary>
    public static SvgArt? Art(string path) => Noted(path, SvgArt.Load(Folder, path));

    /// <summary>A picture of the catalogue, a whole drawing, or with "path#id" one named element of it.</summary>
    public static Sprite? Sprite(string path)
    {
        if (Application.CurrentOrNull?.Options.Catalog.Sprites.GetValueOrDefault(path) is { } load)
        {
            return Noted(path, load());
        }

        int hash = path.IndexOf('#');
        return hash < 0 ? Art(path)?.Whole : Noted(path, Art(path[..hash])?.Part(path[(hash + 1)..]));
    }

    /// <summary>The sound at "Sounds/name", whichever bank holds it.</summary>
    public static SoundClip? Sound(string path) => Noted(path, SoundLibrary.Of(Folder).Clips.GetValueOrDefault(path));

    public static Template? Template(string path) => Noted(path, Application.Current.Options.Catalog.Templates.GetValueOrDefault(path));

    /// <summary>The resource paths of the files with an extension in a folder and below it, in ordinal order.</summary>
    public static List<string> List(string folder, string extension) => AssetFiles.Locate(Folder, folder) is not { } full ? [] :
    [
        .. Directory.EnumerateFiles(full, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    private static string? LocateText(string path) => LocateText(Application.CurrentOrNull?.Options.TextOverrideFolder, path) ?? LocateText(Folder, path);

    private static string? LocateText(string? folder, string path) => folder is null || !Directory.Exists(folder) ? null :
        TextExtensions.Select(extension => AssetFiles.Locate(folder, path + extension)).FirstOrDefault(file => file is not null);

    private static T? Noted<T>(string path, T? resource) where T : class
    {
        if (resource is null && Application.CurrentOrNull is not null && MissingPaths.Value.Add(path))
        {
            Log.Info($"There is no resource \"{path}\".");
        }

        return resource;
    }
}
