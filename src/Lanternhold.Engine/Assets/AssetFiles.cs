namespace Lanternhold.Engine;

/// <summary>Locates the shipped files.</summary>
public static class AssetFiles
{
    /// <summary>The nearest "assets" folder beside or above the program.</summary>
    public static string ShippedFolder { get; } = FindShippedFolder();

    /// <summary>The full path of an existing file or folder, or none; a path that leaves <paramref name="folder"/> has none.</summary>
    public static string? Locate(string folder, string relativePath)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string full = Path.GetFullPath(Path.Join(root, relativePath));
        return full.StartsWith(root, StringComparison.Ordinal) && Path.Exists(full) ? full : null;
    }

    private static string FindShippedFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Join(folder.FullName, "assets");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        return Path.Join(AppContext.BaseDirectory, "assets");
    }
}
