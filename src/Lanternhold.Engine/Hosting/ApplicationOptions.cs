namespace Lanternhold.Engine;

/// <summary>What a host decides about a run before it starts.</summary>
public sealed record ApplicationOptions
{
    /// <summary>Where saves and preferences live.</summary>
    public required string DataFolder { get; init; }

    public Catalog Catalog { get; init; } = new();

    public string AssetFolder { get; init; } = AssetFiles.ShippedFolder;

    /// <summary>A folder whose texts stand in for the shipped ones of the same path, such as tables a developer tool rewrote.</summary>
    public string? TextOverrideFolder { get; init; }

    /// <summary>The file that receives every log line; none keeps only warnings and errors, in memory.</summary>
    public string? LogFile { get; init; }

    public int Seed { get; init; } = Environment.TickCount;

    public Clock Clock { get; init; } = new SystemClock();
}
