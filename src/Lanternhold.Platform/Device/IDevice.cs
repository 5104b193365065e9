namespace Lanternhold.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    string UniqueId { get; }

    /// <summary>The installed game's version, such as "1.0.0".</summary>
    string ApplicationVersion { get; }

    IReadOnlyList<string> InstalledPackages { get; }

    /// <summary>Hands a web or mail link to the player's own browser or mail program.</summary>
    void OpenUrl(string url);
}
