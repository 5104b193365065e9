namespace Lanternhold.Gameplay;

/// <summary>A button of a tower menu: the first tap selects it and previews the result, the second carries it out.</summary>
public abstract class ControllTowerButtonController : GameplayButtonController
{
    /// <summary>Shown while the button waits for the confirming tap.</summary>
    public required Node confirmImage { get; init; }

    public ButtonStatus buttonStatus { get; private set; }

    protected static UpgradeTowerPopupController TowerMenu => UIRootController.Instance.UpgradeTowerPopupController;
    protected static BuyTowerPopupController BuyMenu => UIRootController.Instance.BuyTowerPopupController;

    protected virtual TowerMenuController OwnMenu => TowerMenu;

    public sealed override void OnClick()
    {
        // A menu can still be hit while it shrinks away.
        if (!OwnMenu.isOpen)
        {
            return;
        }

        AnnounceClick();
        if (!AcceptsTap())
        {
            return;
        }

        if (buttonStatus == ButtonStatus.Confirm)
        {
            OnConfirm();
        }
        else
        {
            OnClickAvailable();
        }
    }

    public void DisableConfirm()
    {
        buttonStatus = ButtonStatus.Available;
        confirmImage.SetActive(false);
    }

    public virtual void UpdateBuyState() { }

    /// <summary>Lets the rest of the interface drop its selections, and the field ignore this tap.</summary>
    protected static void AnnounceClick() =>
        GameEventCenter.Instance.Trigger(GameEventType.OnClickButton, new ClickedObjectData(ClickedObjectType.TowerControlBtn));

    /// <summary>Previews a level of a tower with its card and its range.</summary>
    protected static void Preview(int towerID, int level, Node place)
    {
        TowerMenu.nextLevelInfomationPopoup.Init(towerID, level, place);
        float radius = TowerParameter.Instance.GetRangeMax(towerID, level) / GameData.PIXEL_PER_UNIT;
        GameplayManager.Instance.CurrentTowerRange.ShowAround(place, radius);
    }

    protected virtual bool AcceptsTap() => true;

    protected virtual void OnClickAvailable()
    {
        buttonStatus = ButtonStatus.Confirm;
        confirmImage.SetActive(true);
        TowerMenu.groupControllTowerButtons.DisableConfirmOtherButtons(this);
        BuyMenu.groupControllTowerButtons.DisableConfirmOtherButtons(this);
        UISoundManager.Instance.PlayClick();
    }

    protected abstract void OnConfirm();
}
