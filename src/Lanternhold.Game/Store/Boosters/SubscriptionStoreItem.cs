namespace Lanternhold.Store;

/// <summary>The tile of a subscription, which cannot be bought while it runs and refills itself after a purchase.</summary>
public abstract class SubscriptionStoreItem : SaleBundleItem
{
    public Button? purchaseButton { get; set; }

    protected abstract SubscriptionTypeEnum Subscription { get; }

    protected bool IsActive => GameTools.IsSubscriptionActive(Subscription);

    protected virtual string LengthText => SubscriptionText.Length(Subscription, bundleParam);

    private PurchaseListener Listener => field ??= new PurchaseListener(this, Init);

    public override void Init()
    {
        base.Init();
        Listener.Listen(!IsActive);
    }

    public override void ProcessPurchase() => Purchases.PurchaseSubscription(productID, Subscription);

    public void StopListening() => Listener.Stop();

    protected override void Fill(SaleBundleConfigData row)
    {
        base.Fill(row);
        purchaseButton?.Interactable = !IsActive;
        if (IsActive)
        {
            currentPrice?.Text = SubscriptionText.Subscribed;
        }
    }

    /// <summary>The booster's name, and under it in smaller type how long it runs, so that a long name keeps its size.</summary>
    protected override void SetTitle() => title?.Text = $"{GameTools.GetLocalization(Subscription.ToString())}\n<size=70%>{LengthText}</size>";

    protected override void OnDestroyed() => StopListening();
}
