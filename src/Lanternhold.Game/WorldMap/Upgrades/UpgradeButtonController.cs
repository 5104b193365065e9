/*
 * Buys the tier selected in UpgradePopupController, which holds the selection and the free stars
 * checked here. The popup calls RefreshButtonStatus on each selection, which lights or greys the
 * button by price alone. A click checks the stars again, then the selection and the tower's level,
 * before DoUpgrade saves.
 */
namespace Lanternhold.Upgrade;

/// <summary>Buys the selected tier.</summary>
public sealed class UpgradeButtonController : ButtonController
{
    public required Button button { get; init; }

    public required RGBToGrayscale rGBToGrayscale { get; init; }

    private static UpgradePopupController Popup => UpgradePopupController.Instance;

    private static ReadWriteDataGlobalUpgrade Store => ReadWriteDataGlobalUpgrade.Instance;

    public override void OnClick()
    {
        base.OnClick();
        if (isEnoughStarToUpgrade(GetStarRequiredForUpgrade()) && canUpgrade())
        {
            DoUpgrade();
        }
    }

    public void RefreshButtonStatus()
    {
        if (isEnoughStarToUpgrade(GetStarRequiredForUpgrade()))
        {
            ViewCanUpgrade();
        }
        else
        {
            ViewCannotUpgrade();
        }
    }

    public void ViewCanUpgrade()
    {
        button.Interactable = true;
        rGBToGrayscale.SwitchToRGB();
    }

    public void ViewCannotUpgrade()
    {
        button.Interactable = false;
        rGBToGrayscale.SwitchToGrayscale();
    }

    private static int GetStarRequiredForUpgrade() =>
        Store.GetStarRequireForUpgrade(Popup.currentTowerIDSelected, Popup.currentTierSelected);

    private static bool isEnoughStarToUpgrade(int starRequired) => Popup.currentStar >= starRequired;

    private static bool canUpgrade()
    {
        if (Popup.currentTowerIDSelected == UpgradePopupController.NothingSelected)
        {
            Log.Info("No tier is chosen.");
            return false;
        }

        // Levels are tier indexes, so Tiers - 1 means the last tier is owned and level + 1 would
        // name none.
        if (Store.GetCurrentUpgradeLevel(Popup.currentTowerIDSelected) >= ReadWriteDataGlobalUpgrade.Tiers - 1)
        {
            Log.Info("This tower has every upgrade already.");
            return false;
        }

        return true;
    }

    private static void DoUpgrade()
    {
        int towerID = Popup.currentTowerIDSelected;
        // Saves the level after the owned one, not the selected tier; they agree because Select
        // shows this button only for that next tier.
        Store.Save(towerID, Store.GetCurrentUpgradeLevel(towerID) + 1);
        // Must follow the save and precede InitUpgradeStatus, which colours the tiers by the new
        // star count.
        Popup.CalculateCurrentStar();
        Popup.InitUpgradeStatus();
        Popup.ReselectTier();
        Popup.ShowUpgradedEffect();
        UISoundManager.Instance.PlayUpgradeSuccess();
        Store.OnStarChange(true);
    }
}
