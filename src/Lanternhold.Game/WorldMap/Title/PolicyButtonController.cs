/*
 * Opens the policy popup, whose Init picks the wording by the current language.
 */
namespace Lanternhold.MainMenu;

/// <summary>Opens the privacy policy.</summary>
public sealed class PolicyButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.policyPopupController.Init();
    }
}
