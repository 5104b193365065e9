/*
 * Supplies only the popup to open, while DelayedOpenButton handles the tap and waits for
 * timeToOpen.
 */
namespace Lanternhold.WorldMap;

/// <summary>Opens the guide.</summary>
public sealed class GuideButtonController : DelayedOpenButton
{
    public override void DoOpen() => UIRootController.Instance.guidePopupController.Init();
}
