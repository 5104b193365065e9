/*
 * Shows the worn items, and for the chosen one its current stats beside those of the next level.
 * GetEquipItem copies the equipment into the slots whenever the page is enabled and clears the
 * choice; DisplayItem sets upgradeItem, which UpgradeItem then works on. The upgrade changes the
 * item itself and passes the difference on to PlayerStat.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.ItemKit;

/// <summary>Upgrades the items that the kit's player wears: free of charge, and every stat at once.</summary>
public sealed class UpgradeManager : Component
{
    public required PlayerStat Player { get; init; }

    public required DataInventory Inventory { get; init; }

    public required InventoryItem[] equipItems { get; init; }

    public required InventoryItem upgradeItem { get; init; }

    public required InventoryItem previewItem { get; init; }

    public required Label[] currentStatTexts { get; init; }

    public required Label[] previewStatTexts { get; init; }

    /// <summary>The worn slot whose item is on show.</summary>
    public int currentIdx { get; private set; }

    public void GetEquipItem()
    {
        foreach (var (index, item) in equipItems.Index())
        {
            // Slot i shows entry i of the equipment; a slot past the end of the list is shown
            // empty.
            item.Show(Inventory.equipmentData.ElementAtOrDefault(index));
        }

        UndisplayItem();
    }

    public void DisplayItem(int idx)
    {
        currentIdx = idx;
        Display(equipItems[idx].data);
    }

    public void UndisplayItem() => Display(null);

    public void UpgradeItem()
    {
        if (upgradeItem.data is not { } item)
        {
            return;
        }

        // The old values must leave the totals before the item changes, or the wrong amount would
        // be subtracted. If a stat goes from 10 to 12 in a total of 50, the total passes through
        // 40 and ends at 52.
        Player.RemoveItemStat(item);
        item.currentLevel++;
        item.currentStat = Array.ConvertAll(item.currentStat, stat => stat with { value = stat.GetNextValue() });
        Player.AddItemStat(item);
        Display(item);
    }

    protected override void OnEnabled() => GetEquipItem();

    private static void Write(Label[] texts, ItemData? item, Func<Stat, string> value)
    {
        foreach (var (index, text) in texts.Index())
        {
            // With no item the length is null and the comparison is false, so the texts are
            // blanked, as are those beyond the item's last stat.
            text.Text = index < item?.currentStat.Length ? $"{item.currentStat[index].type}: {value(item.currentStat[index])}" : "";
        }
    }

    private void Display(ItemData? item)
    {
        upgradeItem.Show(item);
        DisplayUpgradeCurrentStat(item);
        DisplayUpgradeStatPreview(item);
    }

    private void DisplayUpgradeCurrentStat(ItemData? item) => Write(currentStatTexts, item, stat => $"{stat.value:G7}");

    private void DisplayUpgradeStatPreview(ItemData? item)
    {
        // The preview is a separate ItemData one level up, so the worn item stays unchanged until
        // UpgradeItem runs.
        previewItem.Show(item is null ? null : new ItemData { info = item.info, currentLevel = item.currentLevel + 1 });
        previewItem.levelText.Color = new Color(0, 1, 0);
        Write(previewStatTexts, item, stat => stat.value == 0 ? "0" : $"<color=green>{stat.GetNextValue():G7}</color>");
    }
}
