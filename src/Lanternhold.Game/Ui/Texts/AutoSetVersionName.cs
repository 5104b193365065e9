/*
 * Writes the application version reported by the device to the label once, at start.
 */
namespace Lanternhold;

/// <summary>Shows the game's version.</summary>
public sealed class AutoSetVersionName : Component
{
    public required Label versionName { get; init; }

    protected override void OnStarted() => versionName.Text = "v" + Providers.Current.Device.ApplicationVersion;
}
