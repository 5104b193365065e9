/*
 * Opens the title's credits popup, which the root gets through a LazyView.
 */
namespace Lanternhold.MainMenu;

/// <summary>Opens the credits.</summary>
public sealed class CreditButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.creditPopupController.Init();
    }
}
