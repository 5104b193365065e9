/*
 * Fills the labels and buttons from one record whenever InventoryManager.DisplayItemStat passes it
 * the selected rune. The texts are a snapshot, so a rune that changes while shown needs another
 * Show.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Describes the selected rune, and offers what can be done with it.</summary>
public sealed class RuneDetails : Component
{
    public required RuneImages RuneIcon { get; init; }

    public required Label RuneName { get; init; }

    public required Label RuneRarity { get; init; }

    public required Label RuneStatMain { get; init; }

    public required Label RuneStatBonus { get; init; }

    public required Button btnAdd { get; init; }

    public required Button btnRemove { get; init; }

    public required Button btnSell { get; init; }

    public void Show(ItemData rune)
    {
        btnAdd.Node.SetActive(!rune.IsWorn);
        btnRemove.Node.SetActive(rune.IsWorn);
        // A worn rune cannot be sold; this button stays in view but is disabled, whereas add and
        // remove take turns being visible.
        btnSell.Interactable = !rune.IsWorn;

        RuneIcon.Show(rune.info);
        RuneName.Text = RuneTexts.Name(rune.info) + RuneTexts.Green($"  +{rune.currentLevel}");
        RuneRarity.Text = RuneTexts.RarityName(rune.info.baseStat.rarity);
        RuneStatMain.Text = RuneTexts.MainStat(rune.info, rune.currentStat[0].value.ToString());
        // The second stat is the set bonus. A rune with only one stat gets an empty line, which
        // clears the last rune's bonus.
        RuneStatBonus.Text = rune.currentStat is [_, var set, ..] ? $"{RuneTexts.SetBonus(rune.info, set.value)} {SetState(rune)}" : "";
    }

    private static string SetState(ItemData rune) => rune.setActived
        ? RuneTexts.Green($"({GameTools.GetLocalization("ATIVO")})")
        : $"<color=#FFD349>({GameTools.GetLocalization("INATIVO")})</color>";
}
