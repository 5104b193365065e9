/*
 * Listens for completed purchases from InitPriority until it closes or is destroyed. The event
 * does not say what was bought, so each one leads to a check of the subscription.
 */
namespace Lanternhold.Store;

/// <summary>Offers the daily booster, and closes by itself once that is bought.</summary>
public sealed class DailyBoosterOfferPriorityPopup : SpecialOfferPriorityPopup
{
    private PurchaseListener Listener => field ??= new PurchaseListener(this, OnSomethingWasPurchased);

    public override void InitPriority(PopupPriorityEnum priority)
    {
        base.InitPriority(priority);
        Listener.Listen(true);
    }

    public void OnSomethingWasPurchased()
    {
        if (GameTools.IsSubscriptionActive(SubscriptionTypeEnum.dailyBooster))
        {
            CloseWithScaleAnimation();
        }
    }

    public override void Close()
    {
        base.Close();
        StopListening();
    }

    public override void OnCloseAnimationComplete()
    {
        StopListening();
        base.OnCloseAnimationComplete();
    }

    protected override void OnDestroyed() => StopListening();

    /// <summary>
    /// The tile has a subscription of its own that must end with the popup's. Calling this more
    /// than once is expected, as several closing paths lead here.
    /// </summary>
    private void StopListening()
    {
        Listener.Stop();
        (saleBundleItem as SubscriptionStoreItem)?.StopListening();
    }
}
