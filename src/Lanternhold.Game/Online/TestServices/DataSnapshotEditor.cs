namespace Lanternhold.Services.PlatformSpecific.Editor;

/// <summary>What every read of the test cloud service finds: nothing.</summary>
public sealed class DataSnapshotEditor : IDataSnapshot
{
    public string GetRawJsonValue() => "";

    public bool IsCompleted() => true;

    public bool IsFaulted() => false;
}
