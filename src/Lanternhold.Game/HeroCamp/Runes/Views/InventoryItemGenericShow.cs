namespace Lanternhold.HeroCamp;

/// <summary>One place of the strip of worn runes on the camp's main page.</summary>
public sealed class InventoryItemGenericShow : ItemBase
{
    public required Label txtLevel { get; init; }

    /// <summary>The empty socket, which leads to the rune screen.</summary>
    public required Button btnRune { get; init; }

    public bool isEquip => data is not null;

    public void Init(ItemData? rune, bool isHeroOwned)
    {
        data = rune;
        Node.SetActive(isEquip);
        txtLevel.Text = rune?.currentLevel.ToString() ?? "";
        btnRune.Interactable = isHeroOwned && !isEquip;
    }
}
