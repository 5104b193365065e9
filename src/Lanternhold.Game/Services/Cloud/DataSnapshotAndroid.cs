namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>One answer of the cloud database as a caller sees it: the node's JSON (empty when it has none) and how it ended.</summary>
public sealed class DataSnapshotAndroid(string? json, bool isTaskFaulted, bool isTaskCompleted) : IDataSnapshot
{
    public static DataSnapshotAndroid Of(CloudResult result) => new(result.Json, result.IsFaulted, isTaskCompleted: true);

    public string GetRawJsonValue() => json ?? "";

    public bool IsCompleted() => isTaskCompleted;

    public bool IsFaulted() => isTaskFaulted;
}
