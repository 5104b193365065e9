/*
 * Runs the upgrade tree, holding the selected tier and the free star count that the tiers and
 * buttons read back through Instance. Init refreshes stars and tiers and starts with no selection;
 * a click on a tier then leads to Select, which decides whether the buy button appears. Saved
 * levels are the source of truth, so after a purchase or reset the stars are recomputed first and
 * the tiers repainted from them.
 */
using Lanternhold.WorldMap;

namespace Lanternhold.Upgrade;

/// <summary>The tree in which campaign stars buy lasting upgrades for the four basic towers.</summary>
public sealed class UpgradePopupController : StandingPopup<UpgradePopupController>
{
    public const string EffectTrigger = "Effect";
    public const int NothingSelected = -1;

    public required UpgradeInformationController upgradeInformationController { get; init; }

    /// <summary>By tower kind.</summary>
    public required List<UpgradeGroupController> upgradeGroupControllers { get; init; }

    public required SelectedImageController upgradeSelectedImage { get; init; }

    /// <summary>Its object is moved onto the tier just bought.</summary>
    public required Animator upgradedEffectAnimator { get; init; }

    public required UpgradeButtonController upgradeButton { get; init; }

    public required Label playerStar { get; init; }

    public int currentTowerIDSelected { get; private set; } = NothingSelected;

    public int currentTierSelected { get; private set; } = NothingSelected;

    /// <summary>The stars still free.</summary>
    public int currentStar { get; private set; }

    private static ReadWriteDataGlobalUpgrade Store => ReadWriteDataGlobalUpgrade.Instance;

    private static int StarsEarned => ReadWriteDataPlayerCurrency.Instance.GetCurrentStar();

    private static IAnalytics Analytics => PlatformSpecificServicesProvider.Services.Analytics;

    public void Init()
    {
        CalculateCurrentStar();
        OpenWithScaleAnimation();
        InitUpgradeStatus();
        SetDefaultData();
        SendEventOpenPanel();
    }

    public void CalculateCurrentStar()
    {
        // Derived from the saved levels, so it must run again after each save: 10 stars earned
        // with tiers priced 1 and 2 owned gives "7/10".
        currentStar = UpgradeStarCalculator.GetCurrentStar();
        playerStar.Text = $"{currentStar}/{StarsEarned}";
    }

    public void InitUpgradeStatus()
    {
        // The list position serves as the tower ID in the store, so reordering the groups would
        // show and save levels under the wrong tower.
        foreach (var (towerID, chain) in upgradeGroupControllers.Index())
        {
            chain.currentUpgradeLevel = Store.GetCurrentUpgradeLevel(towerID);
            chain.RefreshListTier();
        }
    }

    public void SetDefaultData()
    {
        ClearSelection();
        // Fills the information panel with the first tower's first tier without selecting it, so
        // the buy button stays hidden until a tier is clicked.
        upgradeGroupControllers[0].listTierUpgrade[0].Describe();
    }

    public void Select(TierUpgradeController tier)
    {
        upgradeSelectedImage.ShowBehind(tier.Node);
        tier.Describe();
        (currentTowerIDSelected, currentTierSelected) = (tier.towerID, tier.tierID);
        // With level 0 owned, only tier 1 brings up the button; owned tiers and those further up
        // hide it. A tier just bought hides it too, once InitUpgradeStatus has raised the level.
        TryShowButtonUpgrade(tier.tierID == upgradeGroupControllers[tier.towerID].currentUpgradeLevel + 1);
        upgradeButton.RefreshButtonStatus();
    }

    public void HideSelectedImage() => upgradeSelectedImage.Node.SetActive(false);

    public void TryShowButtonUpgrade(bool canUpgrade) => upgradeButton.Node.SetActive(canUpgrade);

    /// <summary>Shows the chosen tier afresh, as it is once bought.</summary>
    public void ReselectTier() => Select(SelectedTier);

    public void ShowUpgradedEffect()
    {
        // Needs a selection, since SelectedTier indexes both lists with the selected IDs and
        // NothingSelected is no valid index.
        upgradedEffectAnimator.Node.Position = SelectedTier.Node.Position;
        upgradedEffectAnimator.SetTrigger(EffectTrigger);
    }

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        // Runs on closing whether or not a tier was bought.
        WorldMapManager.Instance.worldMapTutorial.SetTutorialPassed();
    }

    public void Reset()
    {
        for (int towerID = 0; towerID < upgradeGroupControllers.Count; towerID++)
        {
            Store.Save(towerID, ReadWriteDataGlobalUpgrade.NothingBought);
        }

        ClearSelection();
        CalculateCurrentStar();
        InitUpgradeStatus();
    }

    private TierUpgradeController SelectedTier => upgradeGroupControllers[currentTowerIDSelected].listTierUpgrade[currentTierSelected];

    private void ClearSelection()
    {
        currentTowerIDSelected = currentTierSelected = NothingSelected;
        TryShowButtonUpgrade(false);
        HideSelectedImage();
    }

    private void SendEventOpenPanel() => Analytics.SendEvent_OpenGlobalUpgrade(currentStar, StarsEarned);
}
