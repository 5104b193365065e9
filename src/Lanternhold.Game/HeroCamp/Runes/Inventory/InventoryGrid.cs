namespace Lanternhold.HeroCamp;

/// <summary>The cells of a bag. Whatever goes in or out through them also changes the inventory's list; nothing here saves.</summary>
public sealed class InventoryGrid : Component
{
    private readonly List<InventorySlot> slots = [];
    private DataInventory inventory = new();

    /// <summary>A cell was selected, or lost the selection.</summary>
    public event Action? SelectionChanged;

    public required Template SlotFree { get; init; }

    /// <summary>A tile that stays behind the last cell.</summary>
    public Node? SlotGetRunes { get; init; }

    public ToggleGroup toggleGroup { get; } = new();

    /// <summary>The next sort puts the best first.</summary>
    public bool SortsDescending { get; set; } = true;

    public RuneSlot? ActiveSlot => toggleGroup.Selected?.Node.Get<RuneSlot>();

    /// <summary>In the order in which they are shown.</summary>
    public List<InventorySlot> Cells => [.. slots.OrderBy(slot => slot.Node.SiblingIndex)];

    /// <summary>Makes the cells anew, one for each record of the bag.</summary>
    public void SpawnSlots(DataInventory shown)
    {
        ClearSlots();
        inventory = shown;
        inventory.inventoryData.ForEach(rune => AddSlot().Hold(rune));
    }

    public InventorySlot AddSlot()
    {
        var slot = SlotFree.Instantiate<InventorySlot>(Node);
        slots.Add(slot);
        Join(slot);
        SlotGetRunes?.MoveToFront();
        return slot;
    }

    /// <summary>Lets a slot share the selection with the cells.</summary>
    public void Join(RuneSlot slot)
    {
        slot.Toggle.Group = toggleGroup;
        slot.Toggle.Changed += _ => SelectionChanged?.Invoke();
    }

    public void ClearSelection() => toggleGroup.Selected?.IsOn = false;

    /// <summary>Puts a rune in the bag, in a new cell.</summary>
    public void Add(ItemData rune)
    {
        inventory.AddInventoryData(rune);
        AddSlot().Hold(rune);
    }

    /// <summary>Takes a cell's rune out of the bag; the cell goes too.</summary>
    public ItemData Take(InventorySlot slot)
    {
        var rune = slot.Rune!;
        slot.Toggle.IsOn = false;
        Empty(slot);
        slots.Remove(slot);
        slot.Node.Destroy();
        return rune;
    }

    /// <summary>Sorts by rarity, then type; each call goes the other way.</summary>
    public void RearrangeItem()
    {
        foreach (var slot in Cells.OrderBy(slot => slot.Rune?.rarity).ThenBy(slot => slot.Rune?.type))
        {
            slot.Node.SiblingIndex = SortsDescending ? 0 : int.MaxValue;
        }

        SlotGetRunes?.MoveToFront();
        SortsDescending = !SortsDescending;
    }

    /// <summary>Sorts again in the direction that the bag has.</summary>
    public void Resort()
    {
        RearrangeItem();
        RearrangeItem();
    }

    /// <summary>Adds pieces to their stack, or else to the first empty cell.</summary>
    /// <returns>False if there is no place for them.</returns>
    public bool AddAmountOfItem(ItemInfo info, int amount)
    {
        if ((info.prop.countable ? SlotOf(info) : null) is { Rune: { } stack } filled)
        {
            stack.amount += amount;
            filled.Hold(stack);
            return true;
        }

        if (slots.Find(slot => slot.isEmpty) is not { } empty)
        {
            return false;
        }

        var item = inventory.Create(info);
        item.amount = amount;
        empty.Hold(item);
        return true;
    }

    /// <summary>A stack that is used up leaves its cell empty.</summary>
    public void RemoveAmountOfItem(ItemInfo info, int amount)
    {
        if (SlotOf(info) is not { Rune: { } stack } slot)
        {
            return;
        }

        stack.amount -= amount;
        slot.Hold(stack);
        if (stack.amount <= 0)
        {
            Empty(slot);
        }
    }

    public int GetAmountOfItem(ItemInfo info) => SlotOf(info)?.Rune!.amount ?? 0;

    /// <summary>Throws the selected item away; its cell stays.</summary>
    public void DeleteItem()
    {
        if (ActiveSlot is InventorySlot { isEmpty: false } slot)
        {
            Empty(slot);
            ClearSelection();
        }
    }

    private void ClearSlots()
    {
        ClearSelection();
        slots.ForEach(slot => slot.Node.Destroy());
        slots.Clear();
    }

    private void Empty(InventorySlot slot)
    {
        inventory.inventoryData.Remove(slot.Rune!);
        slot.Hold(null);
    }

    private InventorySlot? SlotOf(ItemInfo info) => slots.Find(slot => slot.Rune?.info.IsSameKind(info) == true);
}
