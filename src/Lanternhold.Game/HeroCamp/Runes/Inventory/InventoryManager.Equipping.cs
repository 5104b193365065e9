/*
 * Moves runes between the bag's cells and the hero's equipment slots, singly or until the slots
 * are full. Each move clears the selection, shifts the rune between the bag's list and the
 * equipment list, updates its set through RuneSets and ends with Save. The checks come first, so a
 * refused move changes nothing.
 */
namespace Lanternhold.HeroCamp;

// Putting runes on and taking them off.
public sealed partial class InventoryManager
{
    private EquipmentSlot? FreeSlot => Array.Find(equipmentSlots, slot => !slot.isEquip);

    private IEnumerable<ItemData> Worn => equipmentSlots.Select(slot => slot.Rune).OfType<ItemData>();

    /// <summary>Puts the selected rune on the hero.</summary>
    public void AddItem()
    {
        if (!CheckHeroIsOwned())
        {
            return;
        }

        if (FreeSlot is not { } place)
        {
            Panels.Refuse(GameTools.GetLocalization("REMOVETOADD"));
        }
        else if (ActiveSlot is InventorySlot { Rune: { } rune } cell)
        {
            Equip(cell, place);
            // Equip has just run RuneSets.Join, so setActived tells whether this rune completed a
            // pair.
            Flash.Play(rune, withSet: rune.setActived);
        }
    }

    /// <summary>Fills the free places with the first runes of the bag, as it is sorted.</summary>
    public void EquipAutomatic()
    {
        if (!CheckHeroIsOwned())
        {
            return;
        }

        Panels.ClosePanelSellRunes();
        // Equip uses up both the place and the cell, so the loop ends when either runs out.
        while (FreeSlot is { } place && Grid.Cells is [var cell, ..])
        {
            Equip(cell, place);
        }
    }

    /// <summary>Takes the selected rune off the hero.</summary>
    public void RemoveItem()
    {
        if (ActiveSlot is not EquipmentSlot { Rune: { } rune } place)
        {
            return;
        }

        if (!InventoryData.HasRoomFor(1))
        {
            Panels.Refuse(GameTools.GetLocalization("INVENTFULL"));
            return;
        }

        Grid.ClearSelection();
        place.Hold(null);
        // The place is emptied first so that Worn leaves this rune out. With three alike and two
        // of them paired, taking off one of the pair lets the other two form the set, and brokeSet
        // is false.
        bool brokeSet = RuneSets.Leave(rune, Worn);
        rune.heroID = ItemData.NoHero;
        DataInventory.RemoveItemData(InventoryData.equipmentData, rune.ID);
        Grid.Add(rune);
        Save();
        Flash.Play(rune, withSet: brokeSet);
    }

    private bool CheckHeroIsOwned()
    {
        bool isOwned = ReadWriteDataHero.Instance.IsHeroOwned(Panels.currentHeroID);
        if (!isOwned)
        {
            Panels.Refuse(GameTools.GetLocalization("CRITRUNEHERO"));
        }

        return isOwned;
    }

    private void Equip(InventorySlot cell, EquipmentSlot place)
    {
        Grid.ClearSelection();
        var rune = Grid.Take(cell);
        // Must run before place.Hold, or Worn would include this rune and it could pair with
        // itself.
        RuneSets.Join(rune, Worn);
        rune.heroID = Panels.currentHeroID;
        place.Hold(rune);
        InventoryData.AddEquipmentData(rune);
        Save();
    }
}
