namespace Lanternhold.Store;

/// <summary>A label that follows the player's VIP points.</summary>
public abstract class VipCounter : CurrencyCounter
{
    public void UpdateVipMessage() => UpdateGemMessage();

    protected override void OnCreated() => Purse.OnVipPointsChangeEvent += UpdateVipMessage;

    protected override void OnDestroyed() => Purse.OnVipPointsChangeEvent -= UpdateVipMessage;
}
