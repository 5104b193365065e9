/*
 * Fills the detail panel from the slot selected in the bag. DisplayItemInformation runs on each
 * SelectionChanged and each time the component is enabled; it shows or hides the panel, then
 * passes the item's info and current stats to Show.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.ItemKit;

/// <summary>Describes the selected item with its texts as they are stored.</summary>
public sealed class ItemViewPanel : Component
{
    /// <summary>
    /// Indexed by the numeric value of Rarity, so the order must follow that enum and a new rarity
    /// needs a colour here.
    /// </summary>
    private static readonly string[] RarityColours = ["white", "green", "blue", "purple", "red"];

    public required InventoryGrid Bag { get; init; }

    public required Node itemViewPanel { get; init; }

    public required RuneImages itemImageUI { get; init; }

    public required Label itemNameUI { get; init; }

    public required Label itemLevel { get; init; }

    public required Label itemRarity { get; init; }

    public required Label itemSpecialStat { get; init; }

    public required Label itemDescription { get; init; }

    public required UIStat[] itemStats { get; init; }

    public required IReadOnlyDictionary<StatType, Sprite> statSprites { get; init; }

    public static string CheckRarity(Rarity rarity) => $"<color={RarityColours[(int)rarity]}>{rarity}</color>";

    /// <summary>
    /// Null when the stat type has no sprite, which leaves the row without an image.
    /// </summary>
    public Sprite? CheckStatImage(Stat stat) => statSprites.GetValueOrDefault(stat.type);

    public void DisplayItemInformation()
    {
        // With no slot selected the pattern fails too, so the panel is hidden both then and for an
        // empty slot.
        itemViewPanel.SetActive(Bag.ActiveSlot is { isEmpty: false });
        if (Bag.ActiveSlot?.Rune is { } item)
        {
            Show(item.info, item.currentStat);
        }
    }

    protected override void OnCreated() => Bag.SelectionChanged += DisplayItemInformation;

    protected override void OnEnabled() => DisplayItemInformation();

    private void Show(ItemInfo info, Stat[] stats)
    {
        itemImageUI.Show(info);
        itemNameUI.Text = info.prop.itemName;
        itemLevel.Text = $"Require Level {info.baseStat.requiredLevel}";
        itemRarity.Text = CheckRarity(info.baseStat.rarity);
        itemSpecialStat.Text = info.prop.mainStat;
        itemDescription.Text = info.prop.SetOption;
        foreach (var (index, row) in itemStats.Index())
        {
            // The rows are reused between items: with 5 rows and 3 stats, the last two are hidden.
            // Stats beyond the number of rows are not shown.
            row.Node.SetActive(index < stats.Length);
            if (index < stats.Length)
            {
                row.statImage.Sprite = CheckStatImage(stats[index]);
                row.statText.Text = stats[index].value.ToString();
            }
        }
    }
}
