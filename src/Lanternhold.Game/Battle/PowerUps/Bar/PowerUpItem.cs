/*
 * Handles one item's tap, cast, payment and cooldown, while the bar keeps the selection that the
 * items share. A tap records this item in the bar, then either casts at once or leaves it selected
 * until the bar calls CastItemSkill. A cast dispatches the effect first, then starts the cooldown,
 * schedules the deselection and takes one off the count. RefreshQuantity redraws the button from
 * the count and the mode.
 */
namespace Lanternhold.Gameplay;

/// <summary>One button of the item bar: it shows what is left of a power-up, and pays for each use.</summary>
public sealed class PowerUpItem : CustomMonoBehaviour
{
    /// <summary>Carries the effect out.</summary>
    public OrderedEventDispatcher OnCastItemSkillEvent { get; } = [];

    public required int powerUpItemID { get; init; }

    public required PowerUpItemUseType useType { get; init; }

    public required Button button { get; init; }

    public required Image imageIcon { get; init; }

    public required Label quantity { get; init; }

    /// <summary>Fills up during the cooldown. Its parent covers the button meanwhile, and swallows its taps.</summary>
    public required Image imageCooldown { get; init; }

    public required Node buttonBuyMore { get; init; }

    /// <summary>
    /// In seconds. ItemEffectController fills it in from the catalogue when it starts.
    /// </summary>
    public float cooldownTime { get; set; }

    private static PowerUpItemPopupController Bar => PowerUpItemPopupController.Instance;

    private static GameMode Mode => ModeManager.Instance.gameMode;

    public void OnClick()
    {
        // Has to come before DisplayItemIsSelecting, which uses this id to find the icon.
        Bar.selectingItemID = powerUpItemID;
        if (useType == PowerUpItemUseType.TapToUse)
        {
            CastItemSkill();
        }
        else
        {
            Bar.DisplayItemIsSelecting();
        }

        Bar.ClosePopup();
    }

    public void CastItemSkill()
    {
        OnCastItemSkillEvent.Dispatch();
        DoCooldown();
        // The selection outlives the cast by a moment. A button click reported before this fires
        // still finds an item selected, so it cancels that instead of opening or closing the
        // panel.
        CustomInvoke(ResetValueAfterUse, Time.Delta);
        ChangeItemQuantity();
        SendEventUsePowerupItem();
        if (Mode == GameMode.TournamentMode)
        {
            GameData.Instance.PowerupItemData.IncreaseUseAmount();
        }
    }

    /// <summary>The daily trial lends its own items; the tournament limits how many of the player's may be used.</summary>
    public void RefreshQuantity()
    {
        bool isLent = Mode == GameMode.DailyTrialMode;
        bool isBarred = Mode == GameMode.TournamentMode && GameData.Instance.PowerupItemData.IsReachedLimitUse();
        int count = isLent ? Bar.GetDailyItemQuantity(powerUpItemID) : ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(powerUpItemID);

        quantity.Text = count.ToString();
        // With none left in a campaign, the button is off and the buy button shows. With none left
        // of a lent item, both are off. With three left but the tournament limit reached, both are
        // off too.
        button.Enabled = count > 0 && !isBarred;
        imageIcon.Color = Availability.Tint(button.Enabled);
        buttonBuyMore.SetActive(count <= 0 && !isLent && !isBarred);
    }

    private static void ResetValueAfterUse() => Bar.selectingItemID = PowerUpItemPopupController.NoItem;

    private void DoCooldown()
    {
        imageCooldown.Node.Parent!.SetActive(true);
        // Unlike the panel's slide, this tween is not set to unscaled time.
        Tween.Progress(this, cooldownTime, share => imageCooldown.FillAmount = share).WithEase(Ease.Linear).OnComplete(CooldownComplete);
    }

    private void CooldownComplete() => imageCooldown.Node.Parent!.SetActive(false);

    private void ChangeItemQuantity()
    {
        // Lent items are counted in the bar's own array, so the player's stock stays untouched.
        // The bar redraws its items itself after that change, and after a change of stock through
        // the event it subscribes to.
        if (Mode == GameMode.DailyTrialMode)
        {
            Bar.ChangeItemQuantity(powerUpItemID, -1);
        }
        else
        {
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(powerUpItemID, -1);
        }
    }

    private void SendEventUsePowerupItem() =>
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_UsePowerupItem(PowerupItemDescription.Instance.GetName(powerUpItemID));
}
