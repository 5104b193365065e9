namespace Lanternhold.Store;

/// <summary>One component's subscription to completed purchases; there is never more than one.</summary>
internal sealed class PurchaseListener(Component owner, Action onPurchase)
{
    public int subscribeId { get; } = GameTools.GetUniqueId();

    public void Listen(bool isListening)
    {
        Stop();
        if (isListening)
        {
            GameEventCenter.Instance.Subscribe(GameEventType.OnCompletePurchase, new SimpleSubscriberData(subscribeId, OnPurchase));
        }
    }

    public void Stop() => GameEventCenter.Instance.Unsubscribe(subscribeId, GameEventType.OnCompletePurchase);

    private void OnPurchase()
    {
        // An owner that was filled but never shown is not told of its own destruction.
        if (owner.IsDestroyed)
        {
            Stop();
        }
        else
        {
            onPurchase();
        }
    }
}
