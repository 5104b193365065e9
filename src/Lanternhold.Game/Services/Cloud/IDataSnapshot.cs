namespace Lanternhold.Services.PlatformSpecific;

/// <summary>The result of one read from the cloud database.</summary>
public interface IDataSnapshot
{
    string GetRawJsonValue();

    bool IsCompleted();

    bool IsFaulted();
}
