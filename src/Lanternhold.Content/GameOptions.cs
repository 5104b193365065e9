namespace Lanternhold.Content;

/// <summary>What a host decides about a run of the game.</summary>
public sealed record GameOptions
{
    /// <summary>Where saves, preferences and logs live. It must exist.</summary>
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = AssetFiles.ShippedFolder;

    public string? LogFile { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Chooses the services that only log and grant at once over those that talk to the providers.</summary>
    public bool UseTestServices { get; init; }

    public bool ShowDeveloperTools { get; init; }

    public Clock Clock { get; init; } = new SystemClock();

    /// <summary>The outside services; none stands for a fresh set of local ones.</summary>
    public Providers? Providers { get; init; }
}
