namespace Lanternhold;

/// <summary>
/// The base of the save stores: one record in one file, read when the store is created and rewritten whole on every change.
/// Every write goes through the record in memory, so getters never touch the disk.
/// </summary>
public abstract class SaveStore<TSelf, TRecord>(string fileName) : Component
    where TSelf : SaveStore<TSelf, TRecord>
    where TRecord : class
{
    private static readonly AppSlot<TSelf?> instance = new();

    /// <summary>The store created last. The first scene creates all stores before anything that reads them.</summary>
    public static TSelf Instance => instance.Value ?? throw new InvalidOperationException($"{typeof(TSelf).Name} was not created yet.");

    /// <summary>None before the first scene has made the stores.</summary>
    public static TSelf? Existing => instance.Value;

    protected TRecord Record { get; set; } = null!;

    /// <summary>Writes the record of a new player unless the file exists.</summary>
    public void SaveDefaultData()
    {
        if (!Storage.Exists(fileName))
        {
            StartAfresh();
        }
    }

    /// <summary>Reads the file. One that cannot be read has been set aside by then, and the store starts from its defaults.</summary>
    public void Load()
    {
        if (Storage.Load<TRecord>(fileName, IsSound) is { } record)
        {
            Record = record;
        }
        else
        {
            StartAfresh();
        }
    }

    /// <summary>Hands the whole record to the disk, which writes it while the game goes on.</summary>
    public void SaveAll() => Storage.SaveSoon(fileName, Record);

    protected override void OnCreated()
    {
        instance.Value = (TSelf)this;
        SaveDefaultData();
        Load();
    }

    protected abstract TRecord NewRecord();

    /// <summary>
    /// Whether a record that parsed holds what the store counts on, every number within what the game could have written.
    /// One that does not is unreadable.
    /// </summary>
    protected virtual bool IsSound(TRecord record) => true;

    protected static bool IsIn(int value, int lowest, int highest) => value >= lowest && value <= highest;

    /// <summary>Whether every item is there: a list or table read from a file may hold a null where a record should be.</summary>
    protected static bool HasNoGaps<T>(IEnumerable<T?> items) where T : class => items.All(item => item is not null);

    /// <summary>A total with an amount added. One as large as a whole number goes stays there, rather than turning over to below zero.</summary>
    protected static int Added(int total, int amount) => (int)Math.Clamp((long)total + amount, int.MinValue, int.MaxValue);

    /// <summary>Whether no amount is below zero.</summary>
    protected static bool AreAmounts(params ReadOnlySpan<int> amounts)
    {
        foreach (int amount in amounts)
        {
            if (amount < 0)
            {
                return false;
            }
        }

        return true;
    }

    private void StartAfresh()
    {
        Record = NewRecord();
        SaveAll();
    }
}
