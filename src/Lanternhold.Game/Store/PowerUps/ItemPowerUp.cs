/*
 * Fills a store tile with an item's name, stock, description and price, and sells the item when
 * the tile is clicked. A click runs the base button's listeners and sound, then checks the gem
 * balance, which leads either to the purchase or to the signs of too few gems. The tile keeps no
 * figures of its own: it asks the shared data objects for them at each use.
 */
namespace Lanternhold.Store;

/// <summary>Sells one power-up item for gems, on the spot.</summary>
public sealed class ItemPowerUp : ButtonController
{
    public required int itemID { get; init; }

    public required Label itemName { get; init; }

    public required Label itemQuantity { get; init; }

    public required Label itemDescription { get; init; }

    public required Label itemPrice { get; init; }

    private string Name => PowerupItemDescription.Instance.GetName(itemID);

    private int Price => PowerUpItemParameter.Instance.GetPrice(itemID);

    public void InitInfor()
    {
        itemName.Text = Name;
        UpdateItemsQuantity();
        itemDescription.Text = NoticeText.Format(PowerupItemDescription.Instance.GetDescription(itemID));
        itemPrice.Text = Price.ToString();
    }

    public void UpdateItemsQuantity() => itemQuantity.Text = ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(itemID).ToString();

    public override void OnClick()
    {
        base.OnClick();
        TryToBuyItem();
    }

    public void TryToBuyItem()
    {
        // The check reads the same price source as the charge in ProcessItem.
        if (StoreCalculator.IsEnoughMoneyToBuy(itemID))
        {
            ProcessItem();
            return;
        }

        var shared = LifetimeCanvas.Instance;
        shared.StorePopupController.PlayAnimationNotEnoughGem();
        shared.NotifyPopupController.Init(
            NoticeText.Of(NoticeId.NotEnoughGems), isShowButtonFreeResources: false, isShowButtonGoToStore: true);
    }

    /// <summary>
    /// Does not test the balance itself, so a caller must have passed IsEnoughMoneyToBuy first.
    /// </summary>
    public void ProcessItem()
    {
        // The amount is a change, not a new balance: a price of 30 is passed as -30.
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(-Price, isDispatchEventChange: true);
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(itemID, 1);
        LifetimeCanvas.Instance.StorePopupController.UpdateGemStatus();
        SendEventBuyPowerupItem();
        UISoundManager.Instance.PlayBuySuccess();
        // Refreshes this tile directly, so it needs no group controller listening for quantity
        // changes.
        UpdateItemsQuantity();
    }

    public void SendEventBuyPowerupItem() => PlatformSpecificServicesProvider.Services.Analytics.SendEvent_BuyPowerupItem(Name, Price);

    // A purchase on another tab can have earned a VIP discount since the store opened.
    protected override void OnEnabled() => InitInfor();
}
