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

    /// <summary>
    /// Reads the file. One that cannot be read has been set aside by then, and the store starts from its defaults; one whose
    /// values were brought back into range is logged and written again.
    /// </summary>
    public void Load()
    {
        var mends = new Mends();
        if (Storage.Load<TRecord>(fileName, record => Mend(record, mends)) is { } record)
        {
            Record = record;
            if (mends.Any)
            {
                Log.Warning($"{fileName[1..]} held values out of range, which were brought into it: {mends}.");
                SaveAll();
            }
        }
        else
        {
            StartAfresh();
        }
    }

    /// <summary>Hands the whole record to the disk, which writes it while the game goes on.</summary>
    public void SaveAll() => Storage.SaveSoon(fileName, Record);

    /// <summary>
    /// Writes a record just restored from the cloud once it has passed the checks of <see cref="Load"/>, so that the running game
    /// never holds what its file could not: values out of range are brought into it and logged, and a record that no file could
    /// hold starts afresh, as an unreadable file would.
    /// </summary>
    protected void SaveRestored()
    {
        var mends = new Mends();
        if (!Mend(Record, mends))
        {
            Log.Warning($"The cloud's copy of {fileName[1..]} could not be used, and it starts afresh.");
            StartAfresh();
            return;
        }

        if (mends.Any)
        {
            Log.Warning($"The cloud's copy of {fileName[1..]} held values out of range, which were brought into it: {mends}.");
        }

        SaveAll();
    }

    protected override void OnCreated()
    {
        instance.Value = (TSelf)this;
        SaveDefaultData();
        Load();
    }

    protected abstract TRecord NewRecord();

    /// <summary>
    /// Whether a record that parsed holds what the store counts on, once each value that the game could not have written is
    /// brought back into range where its right value is plain. One that does not, with a part missing or a value that has no
    /// plain right one, is unreadable.
    /// </summary>
    protected virtual bool Mend(TRecord record, Mends mends) => true;

    protected static bool IsIn(int value, int lowest, int highest) => value >= lowest && value <= highest;

    /// <summary>Whether every item is there: a list or table read from a file may hold a null where a record should be.</summary>
    protected static bool HasNoGaps<T>(IEnumerable<T?> items) where T : class => items.All(item => item is not null);

    /// <summary>A total with an amount added. One as large as a whole number goes stays there, rather than turning over to below zero.</summary>
    protected static int Added(int total, int amount) => (int)Math.Clamp((long)total + amount, int.MinValue, int.MaxValue);

    private void StartAfresh()
    {
        Record = NewRecord();
        SaveAll();
    }
}
