/*
 * Upgrades one rune at a time for gems and, at higher levels, stones. OnClickOpenMelhorar
 * remembers the selected item, and UpgradeRune takes the payment, draws the outcome and applies it
 * at once. The ShowSuccess routine only plays the animation and then refreshes the texts.
 * Disabling the panel forgets the item, so it has to be opened again before another upgrade.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Raises the selected rune by a level, at a price and with a chance of failing.</summary>
public sealed class RuneUpgradePanel : Component
{
    public const float ResultSeconds = 2.4f;
    public const string WorkState = "slotAnimUpgrade";
    public const string SuccessState = "upgrade";
    public const string FailureState = "failure";

    /// <summary>
    /// Set on opening and null once the panel is disabled; UpgradeRune does nothing while it is
    /// null.
    /// </summary>
    private InventoryItem? item;

    public required RuneImages RuneIconMelhorar { get; init; }

    public required Label RuneNameMelhorar { get; init; }

    public required Label RuneStatMainMelhorar { get; init; }

    public required Label RuneStatNextMelhorar { get; init; }

    public required Label txtChangeToUpgrade { get; init; }

    public required Label txtGemToUpgrade { get; init; }

    public required Label txtStoneToUpgrade { get; init; }

    public required Button btnMelhorar1x { get; init; }

    public required Animator animSlotUp { get; init; }

    /// <summary>Has a state for success and one for failure.</summary>
    public required Animator animUpgrade { get; init; }

    private static InventoryManager Screen => InventoryManager.InstanceRune!;

    private static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    public void OnClickOpenMelhorar()
    {
        if (Screen.ActiveSlot is { Rune: { } rune } slot)
        {
            item = slot.Item;
            Screen.Panels.OpenPanelMelhorarRunes();
            Show(rune);
        }
    }

    public void Close()
    {
        Screen.Panels.ClosePanelMelhorarRunes();
        Screen.DisplayItemStat();
    }

    /// <summary>The outcome is settled and saved with the payment, so that leaving during the animation loses nothing.</summary>
    public void UpgradeRune()
    {
        // Pay stands last so that nothing is charged when there is no item or the rune is at its
        // top level.
        if (item is not { data: { currentLevel: < ItemData.MaxLevel } rune } || !Pay(rune))
        {
            return;
        }

        // Uses the chance at the level before the upgrade. At level 2 the table gives 80, so a
        // draw of 80 succeeds and 81 fails.
        bool success = Rng.Game.Range(1, 100) <= RunePrices.GetChance(rune.currentLevel);
        // Set before the level can change, and released when the animation's wait ends or the
        // panel is disabled.
        item.HoldsLevel = true;
        // A failure leaves the rune at its level; only the payment is lost.
        if (success)
        {
            rune.Upgrade();
            Screen.Save();
        }

        // The item is passed along because OnDisabled sets the field to null, and the routine
        // still needs it after its wait.
        StartRoutine(ShowSuccess(success, item));
    }

    protected override void OnDisabled()
    {
        item?.HoldsLevel = false;
        item = null;
    }

    /// <summary>
    /// With rarity index 1, level 6 costs 24 gems and no stones, while level 7 costs 28 gems and 2
    /// stones. At the top level both are zero.
    /// </summary>
    private static (int Gems, int Stones) PriceOf(ItemData rune) => rune.currentLevel >= ItemData.MaxLevel ? (0, 0) : (
        RunePrices.GetGemRequired(rune.currentLevel, rune.info.baseStat.rarity),
        RunePrices.GetStoneRequired(rune.currentLevel, rune.info.baseStat.rarity));

    /// <summary>
    /// Checks both balances before charging either, so a lack of stones never costs gems.
    /// </summary>
    private static bool Pay(ItemData rune)
    {
        var (gemToUpgrade, stoneToUpgrade) = PriceOf(rune);
        if (Purse.GetCurrentGem() < gemToUpgrade)
        {
            Screen.Panels.ShowMessage($"{NoticeText.Of(NoticeId.NotEnoughGems)} {GameTools.GetLocalization("COMPRARMAIS")}");
            return false;
        }

        if (Purse.GetCurrentStone() < stoneToUpgrade)
        {
            Screen.Panels.ShowMessage(GameTools.GetLocalization("SEMTOPAZIO"));
            return false;
        }

        Purse.ChangeGem(-gemToUpgrade, isDispatchEventChange: true);
        if (stoneToUpgrade > 0)
        {
            Purse.ChangeStone(-stoneToUpgrade, isDispatchEventChange: true);
        }

        return true;
    }

    private IEnumerator<Wait> ShowSuccess(bool success, InventoryItem view)
    {
        // Blocks a second paid try during the animation; Show enables the button again if the rune
        // can still rise.
        btnMelhorar1x.Interactable = false;
        animSlotUp.SetTrigger(WorkState);
        animUpgrade.SetTrigger(success ? SuccessState : FailureState);
        yield return Wait.Seconds(ResultSeconds);

        view.HoldsLevel = false;
        Show(view.data!);
        if (success)
        {
            UISoundManager.Instance.PlayUpgradeSuccess();
        }
    }

    private void Show(ItemData rune)
    {
        // The first entry of currentStat is shown as the main stat, so the list must not be empty.
        var (info, level, stat) = (rune.info, rune.currentLevel, rune.currentStat[0]);
        bool canRise = level < ItemData.MaxLevel;
        string progress = $"{GameTools.GetLocalization("LEVEL")} {RuneTexts.Green($"{level}/{ItemData.MaxLevel}")}";
        string next = RuneTexts.Green(" " + RuneTexts.Signed(info, stat.GetNextValue().ToString("0.00")));

        RuneIconMelhorar.Show(info);
        RuneNameMelhorar.Text = $"{RuneTexts.Green($"  +{level}")}  {RuneTexts.Name(info)}\n({progress})";
        RuneStatMainMelhorar.Text = RuneTexts.MainStat(info, stat.value.ToString("0.00"));
        RuneStatNextMelhorar.Text = canRise ? $"{GameTools.GetLocalization(info.prop.mainStat)} {next}" : "";
        txtChangeToUpgrade.Text = canRise
            ? $"{GameTools.GetLocalization("CHANCESUCESSO")} {Units.Percent(RunePrices.GetChance(level))}"
            : GameTools.GetLocalization("LVL_MAX");

        var (gems, stones) = PriceOf(rune);
        txtGemToUpgrade.Text = gems.ToString();
        txtStoneToUpgrade.Text = stones.ToString();
        btnMelhorar1x.Interactable = canRise;
    }
}
