/*
 * Handles a summon that costs keys or gems. A click checks for room, then hands Pay to Summon,
 * which calls it once the runes are rolled and grants them only if it returns true. The button's
 * price is redrawn afterwards, whether or not the payment went through.
 */
namespace Lanternhold.HeroCamp;

/// <summary>A summon that takes keys if the player has enough, and gems if not.</summary>
public abstract class PaidSummonButton(int runes, int keys, int gems) : SummonButton(runes)
{
    public required Image gemIcon { get; init; }

    public required Label price { get; init; }

    public required Sprite imgKey { get; init; }

    public required Sprite imgGem { get; init; }

    /// <summary>
    /// The VIP value is a percentage off, and the discount is rounded down: 5 percent of 150 is 7,
    /// which leaves 143.
    /// </summary>
    public int cost_gem_open => gems - (Purse.GetVipGemToOpenRunes() * gems / 100);

    protected static ReadWriteDataPlayerCurrency Purse => ReadWriteDataPlayerCurrency.Instance;

    /// <summary>
    /// Keys pay for all or nothing: with 9 of 10 keys the whole price is in gems.
    /// </summary>
    protected bool HasKeys => Purse.GetCurrentKey() >= keys;

    public override void OnClick()
    {
        base.OnClick();
        if (CheckRoom())
        {
            Summon(Pay);
            UpdateButton();
        }
    }

    public virtual void UpdateButton()
    {
        // Switched on again each time because RuneButtonController turns the icon off for its free
        // draw.
        gemIcon.Enabled = true;
        gemIcon.Sprite = HasKeys ? imgKey : imgGem;
        price.Text = (HasKeys ? keys : cost_gem_open).ToString();
    }

    protected override void OnEnabled()
    {
        Purse.OnKeyChangeEvent += UpdateButton;
        UpdateButton();
    }

    protected override void OnDisabled() => Purse.OnKeyChangeEvent -= UpdateButton;

    protected virtual bool Pay()
    {
        if (HasKeys)
        {
            Purse.ChangeKey(-keys, isDispatchEventChange: true);
            return true;
        }

        var shared = LifetimeCanvas.Instance;
        if (Purse.GetCurrentGem() < cost_gem_open)
        {
            shared.StorePopupController.PlayAnimationNotEnoughGem();
            shared.NotifyPopupController.Init(NoticeText.Of(NoticeId.NotEnoughGems), false, isShowButtonGoToStore: true);
            return false;
        }

        Purse.ChangeGem(-cost_gem_open, isDispatchEventChange: true);
        shared.StorePopupController.UpdateGemStatus();
        return true;
    }
}
