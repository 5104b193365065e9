namespace Lanternhold.Platform;

/// <summary>What the cloud database answers: the JSON text of a node (none when it holds no value), or an error.</summary>
public sealed record CloudResult(string? Json, string? Error = null)
{
    public bool IsFaulted => Error is not null;

    public static CloudResult Failed(string error) => new(null, error);
}
