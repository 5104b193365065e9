namespace Lanternhold;

/// <summary>How many of each power-up item the player owns. Callers check the count before they use one.</summary>
public sealed class ReadWriteDataPowerUpItem() : SaveStore<ReadWriteDataPowerUpItem, PowerUpItemData>("/powerUpItemQuantity.dat")
{
    public const int totalPowerupItem = 9;

    public event Action? OnItemQuantityChangeEvent;

    public int GetCurrentItemQuantity(int itemID) => Record.itemQuantity[itemID];

    public void ChangeItemQuantity(int itemID, int addedQuantity)
    {
        Save(itemID, Added(GetCurrentItemQuantity(itemID), addedQuantity));
        OnItemQuantityChangeEvent?.Invoke();
    }

    public void Save(int powerUpItemID, int quantity)
    {
        Record.itemQuantity[powerUpItemID] = quantity;
        SaveAll();
    }

    /// <summary>Entries are taken by their position in the backup, not by the id they carry.</summary>
    public void RestoreDataFromCloud(UserData_PowerupItem restoredData)
    {
        for (int i = 0; i < totalPowerupItem; i++)
        {
            Record.itemQuantity[i] = restoredData.listDataPowerupItems?.ElementAtOrDefault(i)?.quantity ?? 0;
        }

        SaveRestored();
    }

    protected override void OnCreated()
    {
        base.OnCreated();

        // Older saves know fewer items.
        Array.Resize(ref Record.itemQuantity, totalPowerupItem);
    }

    protected override PowerUpItemData NewRecord() => new() { itemQuantity = new int[totalPowerupItem] };

    protected override bool Mend(PowerUpItemData record, Mends mends)
    {
        for (int i = 0; i < record.itemQuantity.Length; i++)
        {
            mends.Amount(ref record.itemQuantity[i], of: $"item {i}", name: "itemQuantity");
        }

        return true;
    }
}
