namespace Lanternhold.WYX.Core.Architecture.WritableData;

/// <summary>Keeps the framework's records, one file for each key.</summary>
public interface IWritableDataManager
{
    /// <summary>Whether the key was ever saved; its file may have been lost since.</summary>
    bool ContainsKey(string key);

    /// <summary>None when the file is missing or unreadable.</summary>
    T? LoadData<T>(string key) where T : class;

    void SaveData<T>(string key, T data);
}
