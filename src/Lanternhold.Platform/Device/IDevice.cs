namespace Lanternhold.Platform;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    string UniqueId { get; }

    /// <summary>The installed game's version, such as "1.0.0".</summary>
    string ApplicationVersion { get; }

    /// <summary>The user's language as two lower-case letters, such as "en".</summary>
    string Language { get; }

    IReadOnlyList<string> InstalledPackages { get; }

    /// <summary>Hands a web or mail link to the player's own browser or mail program.</summary>
    void OpenUrl(string url);
}
