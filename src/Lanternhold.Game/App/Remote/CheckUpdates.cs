using System.Globalization;

namespace Lanternhold;

/// <summary>Puts an update popup in the place of the title's start button when a newer version has been published.</summary>
public sealed class CheckUpdates : Component
{
    public required Node PopUpUpdates { get; init; }

    public required Node PopUpTapToPlay { get; init; }

    public required Node ButtonsTop { get; init; }

    public void CheckVersion(string versionServer)
    {
        var installedVersion = Providers.Current.Device.ApplicationVersion;
        Log.Info("currentVersion = " + installedVersion);
        Log.Info("latestVersion = " + versionServer);

        // A version that makes no sense must never keep the player out.
        var isOutdated = Parse(installedVersion) is { } installed && Parse(versionServer) is { } published && IsOlder(installed, published);
        ShowPopUp(isOutdated);
    }

    /// <summary>Hiding the popup brings the title's buttons back, so that it is no dead end.</summary>
    public void ShowPopUp(bool show)
    {
        PopUpUpdates.SetActive(show);
        AllowPlaying(!show);
    }

    public void OpenStore() => Providers.Current.Device.OpenUrl(PlatformSpecificServicesProvider.Services.StoreLink);

    private static int[]? Parse(string version)
    {
        var numbers = Array.ConvertAll(
            version.Split('.'),
            text => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1);
        return numbers.Contains(-1) ? null : numbers;
    }

    private static bool IsOlder(int[] version, int[] other) => Enumerable.Range(0, Math.Max(version.Length, other.Length))
        .Select(i => version.ElementAtOrDefault(i).CompareTo(other.ElementAtOrDefault(i)))
        .FirstOrDefault(order => order != 0) < 0;

    private void AllowPlaying(bool allowed)
    {
        ButtonsTop.SetActive(allowed);
        PopUpTapToPlay.SetActive(allowed);
        if (allowed && PopUpTapToPlay.GetInChildren<Button>() is { } button)
        {
            button.Interactable = true;
            button.Enabled = true;
        }
    }
}
