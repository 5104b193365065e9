namespace Lanternhold.RewardPopup;

/// <summary>A small view of what an offer holds.</summary>
public abstract class BundleView : Component
{
    protected static ReadDataOfferBundle Offers => LifetimeCanvas.Instance.OfferPopupController.ReadDataOfferBundle;

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);
}
