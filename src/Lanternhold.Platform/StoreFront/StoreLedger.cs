namespace Lanternhold.Platform;

/// <summary>The local store's books, which outlast the run.</summary>
internal sealed class StoreLedger
{
    private const string FileName = "/storeLedger.json";

    /// <summary>Every product that was ever paid for.</summary>
    public HashSet<string> Receipts { get; init; } = [];

    /// <summary>The purchases that the game has not confirmed as granted, oldest first.</summary>
    public List<string> Unconfirmed { get; init; } = [];

    /// <summary>The books as kept, or new ones; books with a gap where a product should be are set aside, as the game never writes them.</summary>
    public static StoreLedger Load() =>
        Storage.Load<StoreLedger>(FileName, ledger => ledger is { Receipts: { } receipts, Unconfirmed: { } unconfirmed }
            && !receipts.Contains(null!) && !unconfirmed.Contains(null!)) ?? new StoreLedger();

    public void RecordPayment(string productId)
    {
        Receipts.Add(productId);
        Unconfirmed.Add(productId);
        Storage.Save(FileName, this);
    }

    public void Confirm(string productId)
    {
        Unconfirmed.Remove(productId);
        Storage.Save(FileName, this);
    }
}
