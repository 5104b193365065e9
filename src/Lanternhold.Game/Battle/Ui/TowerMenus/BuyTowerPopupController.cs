namespace Lanternhold.Gameplay;

/// <summary>The menu of a free build spot: one button for each kind of tower.</summary>
public sealed class BuyTowerPopupController : TowerMenuController
{
    public required GroupControllTowerButtonsForBuy groupControllTowerButtons { get; init; }

    protected override float ClosedScale => 0.1f;

    public void Init(Node spot)
    {
        target = spot;
        Open();
        groupControllTowerButtons.InitButtonsStatusByWave();
        TryToFocusTowerPosition();
    }

    public override void Open()
    {
        // First, because closing a popup tells the battle that none is open.
        Ui.UpgradeTowerPopupController.Close();
        base.Open();
        WithdrawPreview();
    }

    protected override void OnClosing() => WithdrawPreview();

    private void WithdrawPreview()
    {
        groupControllTowerButtons.DisableConfirmAllButton();
        Ui.UpgradeTowerPopupController.nextLevelInfomationPopoup.Close();
        if (!Ui.UpgradeTowerPopupController.isOpen)
        {
            RangeCircle.HideRange();
        }
    }
}
