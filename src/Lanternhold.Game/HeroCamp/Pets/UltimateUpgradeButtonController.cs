namespace Lanternhold.HeroCamp.UltimateUpgrade;

/// <summary>Opens the popup of the chosen hero's pet.</summary>
public sealed class UltimateUpgradeButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        InitUltimateUpgradePopup();
    }

    public void InitUltimateUpgradePopup() => HeroCampPopupController.Instance.UltimateUpgradePopupController.Init();
}
