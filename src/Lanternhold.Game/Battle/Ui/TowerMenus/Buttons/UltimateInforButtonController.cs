namespace Lanternhold.Gameplay;

/// <summary>Shows and hides the cards of a branch tower's skills.</summary>
public sealed class UltimateInforButtonController : ButtonController
{
    public override void OnClick()
    {
        if (UIRootController.Instance.UpgradeTowerPopupController is { isOpen: true } menu)
        {
            base.OnClick();
            menu.ultimateInforGroup.TogglePopup();
        }
    }
}
