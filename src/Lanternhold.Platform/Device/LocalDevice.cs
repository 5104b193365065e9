using System.ComponentModel;
using System.Diagnostics;

namespace Lanternhold.Platform;

/// <summary>A desktop computer as the game sees it.</summary>
public sealed class LocalDevice : IDevice
{
    private const string UniqueIdKey = "device_unique_id";

    /// <summary>Made up once for each installation, so that it says nothing about the machine.</summary>
    public string UniqueId
    {
        get
        {
            if (!Prefs.HasKey(UniqueIdKey))
            {
                Prefs.SetString(UniqueIdKey, Guid.NewGuid().ToString("N"));
            }

            return Prefs.GetString(UniqueIdKey);
        }
    }

    public string ApplicationVersion { get; set; } = typeof(LocalDevice).Assembly.GetName().Version!.ToString(3);

    public string Language { get; set; } = SystemLanguage.Read();

    public IReadOnlyList<string> InstalledPackages { get; set; } = [];

    /// <summary>What opens a link; a run without a window puts its own in.</summary>
    public Action<string> LinkOpener { get; set; } = OpenWithSystem;

    public void OpenUrl(string url)
    {
        // The shell would just as readily run a program, so only real links get through.
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto")
        {
            LinkOpener(url);
        }
        else
        {
            Log.Warning($"Not a web or mail link: {url}");
        }
    }

    private static void OpenWithSystem(string url)
    {
        try
        {
            Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {url}: {error.Message}");
        }
    }
}
