using Lanternhold.HeroCamp;

namespace Lanternhold.ItemKit;

/// <summary>A recipe, with the slots that show its materials.</summary>
public sealed class CraftRequirement : Component
{
    public required InventoryGrid Bag { get; init; }

    public required CraftSlot[] craftSlots { get; init; }

    public required RequireMaterial[] requireMaterial { get; init; }

    public required ItemInfo resultItem { get; init; }

    /// <summary>Shows the result.</summary>
    public required InventoryItem item { get; init; }

    /// <summary>How many of the materials the bag held enough of when the slots were last shown.</summary>
    public int numMeetRequirement { get; private set; }

    public bool CanCraft() => numMeetRequirement == requireMaterial.Length;

    /// <summary>The materials are used only if the bag has a place for the result.</summary>
    public void Craft()
    {
        if (Bag.AddAmountOfItem(resultItem, 1))
        {
            Array.ForEach(requireMaterial, material => Bag.RemoveAmountOfItem(material.info, material.amount));
        }
    }

    public void UpdateCraftSlot()
    {
        numMeetRequirement = 0;
        foreach (var (index, slot) in craftSlots.Index())
        {
            if (requireMaterial.ElementAtOrDefault(index) is { } material)
            {
                int held = Bag.GetAmountOfItem(material.info);
                numMeetRequirement += held >= material.amount ? 1 : 0;
                slot.ShowRequirement(held, material.amount, material.info);
            }
            else
            {
                slot.DisplayLock();
            }
        }
    }

    protected override void OnEnabled()
    {
        item.Show(ItemData.Of(resultItem));
        UpdateCraftSlot();
    }

    /// <summary>How many pieces of one material a recipe takes.</summary>
    public sealed record RequireMaterial(ItemInfo info, int amount);
}
