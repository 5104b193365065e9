using System.Runtime.InteropServices;

namespace Lanternhold.Platform;

/// <summary>Asks the system for the user's language. The game runs on the invariant culture, which cannot tell.</summary>
internal static class SystemLanguage
{
    private const int LongestLocaleName = 85;

    /// <summary>Two lower-case letters; "en" when the system names no language.</summary>
    public static string Read()
    {
        string? locale = OperatingSystem.IsWindows() ? WindowsLocale() : EnvironmentLocale();
        string? language = locale?.Split('_', '-', '.', '@')[0];
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }

    private static string? EnvironmentLocale() => new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
        .Select(Environment.GetEnvironmentVariable)
        .FirstOrDefault(value => !string.IsNullOrEmpty(value));

    private static string? WindowsLocale()
    {
        var name = new char[LongestLocaleName];
        int length = GetUserDefaultLocaleName(name, name.Length);
        return length > 0 ? new string(name, 0, length - 1) : null;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
