/*
 * Sells skill levels for money from a button in the tower menu. The menu calls Init each time it
 * lays out the buttons of a branch tower; Init reads the level already reached, works out the
 * price of the next one and sets the marks. From then on each update compares that price with the
 * player's money. A confirmed tap pays, unlocks the level and closes the menu, so the next price
 * is worked out by the next Init.
 */
namespace Lanternhold.Gameplay;

/// <summary>Buys the next level of one of a branch tower's two skills.</summary>
public sealed class TowerSkillUpgradeButtonController : PricedTowerButton
{
    /// <summary>
    /// Levels count from 0, so this is the last one: with 3 levels it would be 2.
    /// </summary>
    private const int maxUpgrade = TowerSkillParameter.SkillLevels - 1;

    private TowerUltimateController ultimates = null!;
    /// <summary>
    /// The price of the step after Level, as Init found it; 0 once the skill is complete.
    /// </summary>
    private int upgradeCost;

    public required int skillID { get; init; }
    public required Node tiersHolder { get; init; }

    /// <summary>One mark for each level that can be bought.</summary>
    public required IReadOnlyList<Node> ultimateTiers { get; init; }

    /// <summary>-1 until the first level is bought.</summary>
    private int Level => ultimates.currentLevelUpgrade[skillID];

    private bool canUpgrade => GameData.Instance.Money >= upgradeCost;

    public static string IconPath(int towerID, int branch, int skillID) =>
        $"{UpgradeButtonController.BranchIconPath(towerID, branch)}_{skillID}";

    public void Init(TowerModel tower)
    {
        // The skills of a support tower are always at work: there is nothing to buy.
        bool isForSale = tower.Id != TowerId.Support;
        button.Interactable = imageButton.Enabled = isForSale;
        tiersHolder.SetActive(isForSale);
        if (!isForSale)
        {
            ShowPrice(null);
            return;
        }

        ultimates = tower.towerUltimateController;
        int branch = TowerParameter.Instance.GetUltimateBranchByLevel(tower.Level);
        imageButton.Sprite = Resources.Sprite(IconPath(tower.Id, branch, skillID));
        bool isComplete = Level == maxUpgrade;
        // Level + 1 is the level on sale: at -1 it asks for the price of level 0. A complete skill
        // skips the lookup, which would go past the last level.
        upgradeCost = isComplete ? 0 : TowerSkillParameter.Instance.GetUltimateSkillUpgradeCost(tower.Id, branch, skillID, Level + 1);
        ShowPrice(isComplete ? null : upgradeCost);
        ShowAffordable(canUpgrade);
        ShowTiers();
    }

    /// <summary>
    /// Money can change while the menu is open, so the price is compared again on each update.
    /// </summary>
    protected override void OnUpdate() => ShowAffordable(canUpgrade);

    protected override bool AcceptsTap()
    {
        // This has to come before the money check: a complete skill costs 0, which canUpgrade
        // would accept.
        if (Level == maxUpgrade)
        {
            Log.Info("Khong the nang cap them");
            return false;
        }

        return canUpgrade;
    }

    protected override void OnConfirm()
    {
        AnnounceClick();
        GameData.Instance.DecreaseMoney(upgradeCost);
        ultimates.UnlockNextLevel(skillID);
        // Reads Level afresh, so it comes after the unlock.
        ShowTiers();
        TowerMenu.CloseWithRange();
    }

    private void ShowTiers()
    {
        for (int tier = 0; tier < ultimateTiers.Count; tier++)
        {
            // At level -1 no mark is lit, at 0 the first, at 1 the first two.
            ultimateTiers[tier].SetActive(tier <= Level);
        }
    }
}
