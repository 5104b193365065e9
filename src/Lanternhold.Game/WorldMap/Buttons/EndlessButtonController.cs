/*
 * Opens the endless popup at once on a tap, after the base click handling; OpenEndlessPopup does
 * the same without a tap.
 */
namespace Lanternhold.WorldMap;

/// <summary>Opens the popup about endless battles.</summary>
public sealed class EndlessButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        OpenEndlessPopup();
    }

    public void OpenEndlessPopup() => UIRootController.Instance.endlessPopupController.Init();
}
