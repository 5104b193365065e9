namespace Lanternhold.WorldMap;

/// <summary>Opens the tower upgrade tree.</summary>
public sealed class UpgradeButtonController : DelayedOpenButton
{
    public override void DoOpen() => UIRootController.Instance.upgradePopupController.Init();
}
