using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.WYX.Core.Architecture.WritableData;

/// <summary>An asset with a default record and a current one, which is loaded on first use and saved only on request.</summary>
public class WritableScriptableObject<T> : IInspectorCommandObject where T : class, new()
{
    private T? currentData;

    public required string Key { get; init => field = value.Trim(); }

    public T DefaultData { get; init; } = new();

    [InspectorCommand]
    [JsonIgnore]
    public virtual T Data
    {
        get
        {
            if (currentData is null)
            {
                LoadData();
            }

            return currentData!;
        }
        set => currentData = value;
    }

    /// <summary>A record that was never saved, or whose file is unreadable, starts as a copy of the default.</summary>
    public void LoadData()
    {
        var manager = WritableDataManagerProvider.GetManager();
        currentData = (manager.ContainsKey(Key) ? manager.LoadData<T>(Key) : null) ?? CopyOfDefault();
        OnDataLoaded();
    }

    public virtual void SaveData() => WritableDataManagerProvider.GetManager().SaveData(Key, Data);

    public void CopyDefaultDataToCurrentData() => currentData = CopyOfDefault();

    public virtual void ExcuteCommand(int intPara, string stringPara)
    {
        SaveData();
        WYXLog.Log("Saved to " + Key);
    }

    protected virtual void OnDataLoaded()
    {
    }

    private T CopyOfDefault() => JsonSerializer.SerializeToElement(DefaultData, JsonFormat.Options).Deserialize<T>(JsonFormat.Options)!;
}
