namespace Lanternhold.Platform;

/// <summary>Checks and splits the paths of the cloud database, so that no outside text can reach another node.</summary>
public static class CloudPath
{
    private const string Forbidden = ".#$[]\\";

    /// <summary>The segments of a path, or null when one of them is empty or holds a character that paths may not.</summary>
    public static string[]? Split(string path)
    {
        var segments = path.Trim('/').Split('/');
        if (segments is [""])
        {
            return [];
        }

        foreach (var segment in segments)
        {
            if (!IsKey(segment))
            {
                return null;
            }
        }

        return segments;
    }

    /// <summary>Whether the text can stand as one segment of a path.</summary>
    public static bool IsKey(string? key)
    {
        if (string.IsNullOrEmpty(key) || key.Length > 256)
        {
            return false;
        }

        foreach (char c in key)
        {
            if (char.IsControl(c) || c == '/' || Forbidden.Contains(c))
            {
                return false;
            }
        }

        return true;
    }

    public static string Join(string basePath, string path) =>
        basePath.Trim('/').Length == 0 ? path.Trim('/') : basePath.Trim('/') + "/" + path.Trim('/');
}
