/*
 * Draws one cell of a recipe in one of two states, which CraftRequirement chooses: a material with
 * its amounts, or a lock where the recipe has no material. Each state sets the item, text and
 * lock, so a slot can switch freely.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.ItemKit;

/// <summary>One material of a recipe: how much there is, and how much it takes.</summary>
public sealed class CraftSlot : Component
{
    public required Node lockIcon { get; init; }

    public required Label amountText { get; init; }

    public required InventoryItem item { get; init; }

    public void ShowRequirement(int current, int required, ItemInfo info)
    {
        item.Show(ItemData.Of(info));
        amountText.Text = $"{current}/{required}";
        amountText.Color = current >= required ? Color.White : new Color(1, 0, 0);
        lockIcon.SetActive(false);
    }

    public void DisplayLock()
    {
        item.Show(null);
        amountText.Text = "";
        lockIcon.SetActive(true);
    }
}
