namespace Lanternhold.Store;

/// <summary>Opens and closes the VIP panel for the buttons of a scene.</summary>
public sealed class PanelVipMember : Component
{
    public void Show() => LifetimeCanvas.Instance.OfferPopupController.InitVipMemberPanel();

    public void Hide() => LifetimeCanvas.Instance.OfferPopupController.VipMemberController.ClosePanel();

    public void Close() => Node.Parent!.SetActive(false);
}
