/*
 * Offers and carries out the fusing of three runes of equal rarity and type. OnClickOpenFundir
 * only previews the ingredients and the result. Fundir works them out again from the selection and
 * the bag, takes the partners and the stones, and puts the new rune where the old one was kept, in
 * the bag or on the hero. Selection, grid and inventory belong to the screen behind InstanceRune,
 * which must exist before these methods are called.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Fuses the selected rune and two like it from the bag into one of the next rarity.</summary>
public sealed class RuneFusePanel : Component
{
    public const int RunesPerFuse = 3;
    public const string FuseState = "fundir";

    private static readonly Color Dimmed = Color.Hex(0x7e7e7e);

    /// <summary>The selected rune, then its partners.</summary>
    public required InventoryItemGeneric[] SlotFundir { get; init; }

    /// <summary>For each ingredient, the line that lights up when it is there.</summary>
    public required Node[] lineActive { get; init; }

    public required InventoryItemGeneric SlotFundirFuturo { get; init; }

    public required Label RuneNameFundir { get; init; }

    public required Label txtFundirMsg { get; init; }

    public required Label txtStoneToFundir { get; init; }

    public required Button btnFundir { get; init; }

    public required Image imgGemFundir { get; init; }

    public required Animator animFundir { get; init; }

    private static InventoryManager Screen => InventoryManager.InstanceRune!;

    public void OnClickOpenFundir()
    {
        if (Screen.ActiveSlot?.Rune is not { } rune)
        {
            return;
        }

        Screen.Panels.OpenPanelFundirRunes();
        // Holds one to three runes: the selected one first, then up to two partners.
        List<ItemData> ingredients = [rune, .. PartnersOf(rune).Select(cell => cell.Rune!)];
        for (int i = 0; i < RunesPerFuse; i++)
        {
            bool isPresent = i < ingredients.Count;
            // A missing ingredient is drawn as the selected rune in its inactive form, showing
            // what is needed.
            SlotFundir[i].Init(isPresent ? ingredients[i] : rune, isPresent, next: false);
            lineActive[i].SetActive(isPresent);
        }

        var result = NextOf(rune.info);
        bool isComplete = ingredients.Count == RunesPerFuse;
        // A rune without a next rarity stands in for its own result, and the button then stays
        // disabled even with three ingredients.
        SlotFundirFuturo.Init(ItemData.Of(result ?? rune.info), isComplete, next: true);
        ShowTerms(rune.info, canFuse: isComplete && result is not null);
    }

    public void OnClickCloseFundir() => Screen.Panels.ClosePanelFundirRunes();

    public void Fundir()
    {
        // PartnersOf stops at two, so a count of exactly two means that there are enough, however
        // many more the bag holds.
        if (Screen.ActiveSlot is not { Rune: { } rune } slot || NextOf(rune.info) is not { } result
            || PartnersOf(rune) is not { Count: RunesPerFuse - 1 } partners)
        {
            return;
        }

        var purse = ReadWriteDataPlayerCurrency.Instance;
        int stoneToFundir = RunePrices.GetStoneRequiredFundir(rune.info.baseStat.rarity);
        if (purse.GetCurrentStone() < stoneToFundir)
        {
            Screen.Panels.ShowMessage(GameTools.GetLocalization("SEMTOPAZIO"));
            return;
        }

        // The slot and the partners are already held in locals, so clearing the selection and
        // emptying cells cannot change what is fused.
        Screen.Grid.ClearSelection();
        partners.ForEach(cell => Screen.Grid.Take(cell));
        // A selected slot that is a bag cell is handled in the bag; any other slot is treated as a
        // place on the hero.
        var fused = slot is InventorySlot cell ? FuseInBag(cell, result) : FuseOnHero(slot, result);
        purse.ChangeStone(-stoneToFundir, isDispatchEventChange: true);
        // Saved only after the exchange is complete, since an earlier save could store it half
        // done.
        Screen.Save();
        ShowResult(fused);
    }

    /// <summary>None for a rune that cannot be bettered.</summary>
    private static ItemInfo? NextOf(ItemInfo info) => ReadDataRune.Instance.AllRunes.Find(info.baseStat.rarity + 1, info.baseStat.type);

    /// <summary>
    /// Takes the first two matches in grid order, leaving out the selected rune itself. Levels are
    /// not compared, so a partner that has been upgraded can be used up too.
    /// </summary>
    private static List<InventorySlot> PartnersOf(ItemData rune) =>
    [
        .. Screen.Grid.Cells
            .Where(cell => cell.Rune is { } other && other != rune && other.rarity == rune.rarity && other.type == rune.type)
            .Take(RunesPerFuse - 1),
    ];

    private static ItemData FuseInBag(InventorySlot cell, ItemInfo result)
    {
        var fused = ItemData.Of(result, Screen.InventoryData.GenerateID());
        Screen.Grid.Take(cell);
        Screen.Grid.Add(fused);
        Screen.Grid.Resort();
        return fused;
    }

    /// <summary>The new rune takes the old one's place, level and set, but starts from its own base stats.</summary>
    private static ItemData FuseOnHero(RuneSlot place, ItemInfo result)
    {
        var (inventory, old) = (Screen.InventoryData, place.Rune!);
        var fused = ItemData.Of(result, inventory.GenerateID());
        (fused.heroID, fused.currentLevel, fused.setActived) = (old.heroID, old.currentLevel, old.setActived);
        // The stored equipment and the slot on screen are changed separately, and both must end up
        // with the new rune.
        DataInventory.RemoveItemData(inventory.equipmentData, old.ID);
        inventory.AddEquipmentData(fused);
        place.Hold(fused);
        return fused;
    }

    /// <summary>
    /// Turns the panel from preview to result: the ingredients are cleared, the new rune fills the
    /// result slot, and fusing stays disabled because its ingredients are gone.
    /// </summary>
    private void ShowResult(ItemData fused)
    {
        Screen.Panels.OpenPanelFundirRunes();
        Array.ForEach(SlotFundir, slot => slot.Clear());
        Array.ForEach(lineActive, line => line.SetActive(false));
        SlotFundirFuturo.Init(fused, active: true, next: false);
        ShowTerms(fused.info, canFuse: false);
        animFundir.SetTrigger(FuseState);
        UISoundManager.Instance.PlayUnlockSuccess();
    }

    private void ShowTerms(ItemInfo info, bool canFuse)
    {
        var rarity = info.baseStat.rarity;
        RuneNameFundir.Text = RuneTexts.Name(info);
        txtFundirMsg.Text = rarity == Rarity.Legendary ? GameTools.GetLocalization("LVL_MAX") : GameTools.GetLocalization("FUNDIRREQUIRE");
        txtStoneToFundir.Text = RunePrices.GetStoneRequiredFundir(rarity).ToString();
        btnFundir.Interactable = canFuse;
        imgGemFundir.Color = canFuse ? Color.White : Dimmed;
    }
}
