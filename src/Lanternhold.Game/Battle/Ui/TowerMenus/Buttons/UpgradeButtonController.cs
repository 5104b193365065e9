/*
 * Offers one step up from the tower's present level, with two separate locks. Init applies the
 * battle's level cap, which holds until the next Init, and chooses picture and price;
 * UpdateStatusButton then follows the tower's own upgrade status while the menu is open. A first
 * tap previews the level on offer, and the confirmation hands the branch to the menu, which does
 * the upgrade.
 */
namespace Lanternhold.Gameplay;

/// <summary>Raises the chosen tower to its next level, or to one of its two branches.</summary>
public sealed class UpgradeButtonController : PricedTowerButton
{
    private TowerModel towerModel = null!;
    private bool isAllowedToUpgrade;

    /// <summary>Also 0 for the button of the next normal level.</summary>
    public int UltimateBranch { get; init; }

    public required Sprite normalImage { get; init; }
    public required Sprite lockImage { get; init; }

    public static string BranchIconPath(int towerID, int branch) => $"TowerUltimateUpgradeIcon/ultimate_{towerID}_{branch}";

    public void Init(TowerModel tower, bool isAllowed, int price)
    {
        towerModel = tower;
        button.Interactable = isAllowedToUpgrade = isAllowed;
        button.GreysWhenLocked = true;
        ShowPrice(isAllowed ? price : null);
        // The lock wins over the rest, so a forbidden branch shows the lock picture and not its
        // own icon.
        imageButton.Sprite = !isAllowed ? lockImage
            : tower.Level < TowerTier.LastNormal ? normalImage
            : Resources.Sprite(BranchIconPath(tower.Id, UltimateBranch));
    }

    public void UpdateStatusButton(CanUpgradeStatus status)
    {
        // A button locked by the level cap ignores the status, which would otherwise unlock it.
        if (isAllowedToUpgrade)
        {
            button.Interactable = status == CanUpgradeStatus.CanUpgrade;
            // Grey stands for CannotUpgrade alone; with another status that is not CanUpgrade the
            // button takes no taps but keeps its colours.
            button.GreysWhenLocked = status == CanUpgradeStatus.CannotUpgrade;
            ShowAffordable(!button.GreysWhenLocked);
        }
    }

    protected override bool AcceptsTap() => button.Interactable;

    protected override void OnClickAvailable()
    {
        base.OnClickAvailable();
        // The branches are consecutive levels: from level 2, branch 0 would lead to 3 and branch 1
        // to 4. The menu's Offer prices the same level.
        Preview(towerModel.Id, towerModel.Level + 1 + UltimateBranch, towerModel.Node);
    }

    protected override void OnConfirm()
    {
        AnnounceClick();
        // The menu asks for the status again and stays open if it is no longer CanUpgrade.
        TowerMenu.OnUpgrade(UltimateBranch);
    }
}
