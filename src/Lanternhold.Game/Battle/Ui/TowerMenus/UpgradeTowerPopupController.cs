namespace Lanternhold.Gameplay;

/// <summary>The menu of a tower: sell it, or raise it to its next level, to a branch, or in one of a branch's skills.</summary>
public sealed class UpgradeTowerPopupController : TowerMenuController
{
    /// <summary>By kind: from a tower's foot to the middle of its ring.</summary>
    public required IReadOnlyList<Vector3> listOffsetTower { get; init; }

    public required GroupControllTowerButtonsForUpgrade groupControllTowerButtons { get; init; }
    public required UpgradeButtonController upgradeButtonController { get; init; }

    /// <summary>By branch.</summary>
    public required IReadOnlyList<UpgradeButtonController> ultimateUpgradeButtonController { get; init; }

    /// <summary>By skill.</summary>
    public required IReadOnlyList<TowerSkillUpgradeButtonController> skillButtons { get; init; }

    /// <summary>Moves a barracks' rally point.</summary>
    public required Node buttonChangePosition { get; init; }

    public required UltimateInforButtonController ultimateInforButtonController { get; init; }
    public required UltimateInforGroup ultimateInforGroup { get; init; }
    public required CurrentLevelInformationPopup currentLevelInformationPopup { get; init; }
    public required NextLevelInformationPopup nextLevelInfomationPopoup { get; init; }

    /// <summary>The tower last chosen; it is kept when the menu closes.</summary>
    public TowerModel towerModel { get; private set; } = null!;

    protected override float ClosedScale => 0f;

    public void Init(TowerModel tower, Node anchor)
    {
        (towerModel, target) = (tower, anchor);
        LayOutButtons();
        groupControllTowerButtons.DisableConfirmAllButton();
        currentLevelInformationPopup.Init(tower);
        nextLevelInfomationPopoup.Close();
        ultimateInforGroup.HideList();
        Open();
        ShowRange(tower);
        TryToFocusTowerPosition();
    }

    public override void Open()
    {
        // First, because closing a popup tells the battle that none is open.
        Ui.BuyTowerPopupController.Close();
        buttonChangePosition.SetActive(towerModel.Id == TowerId.Barracks);
        offset = listOffsetTower[towerModel.Id];
        base.Open();
        RefreshStatuses();
    }

    public void OnUpgrade(int ultimateBranch)
    {
        if (StatusOf(ultimateBranch) == CanUpgradeStatus.CanUpgrade)
        {
            towerModel.Upgrade(ultimateBranch);
            CloseWithRange();
        }
    }

    public void OnSell()
    {
        towerModel.Sell();
        CloseWithRange();
    }

    public void ShowRange(TowerModel tower) => RangeCircle.ShowAround(
        tower.Node,
        tower.towerFindEnemyController?.BuffedAttackRangeMax ?? tower.OriginalParameter.attackRangeMax / GameData.PIXEL_PER_UNIT);

    /// <summary>A plain close leaves the range circle, within which a rally point may still be chosen.</summary>
    public void CloseWithRange()
    {
        Close();
        RangeCircle.HideRange();
    }

    public override void OnClickOutsideUp()
    {
        if (isOpen)
        {
            CloseWithRange();
        }
    }

    protected override void OnClosing()
    {
        nextLevelInfomationPopoup.Close();
        currentLevelInformationPopup.Close();
        ultimateInforGroup.HideList();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isOpen)
        {
            RefreshStatuses();
        }
    }

    private void LayOutButtons()
    {
        int level = towerModel.Level;
        int highest = TowerLevelCap.Of(towerModel.Id);
        Offer(upgradeButtonController, isShown: level < TowerTier.LastNormal, highest);
        foreach (var branch in ultimateUpgradeButtonController)
        {
            Offer(branch, isShown: level == TowerTier.LastNormal, highest);
        }

        bool hasSkills = level > TowerTier.LastNormal;
        ultimateInforButtonController.Node.SetActive(hasSkills);
        foreach (var skill in skillButtons)
        {
            skill.Node.SetActive(hasSkills);
            if (hasSkills)
            {
                skill.Init(towerModel);
            }
        }
    }

    private void Offer(UpgradeButtonController button, bool isShown, int highestLevel)
    {
        button.Node.SetActive(isShown);
        if (isShown)
        {
            int level = towerModel.Level + 1 + button.UltimateBranch;
            button.Init(towerModel, level <= highestLevel, TowerParameter.Instance.GetPrice(towerModel.Id, level));
        }
    }

    private void RefreshStatuses()
    {
        if (towerModel.Level < TowerTier.LastNormal)
        {
            upgradeButtonController.UpdateStatusButton(StatusOf(ultimateBranch: 0));
        }
        else if (towerModel.Level == TowerTier.LastNormal)
        {
            for (int branch = 0; branch < ultimateUpgradeButtonController.Count; branch++)
            {
                ultimateUpgradeButtonController[branch].UpdateStatusButton(StatusOf(branch));
            }
        }
    }

    // The tower is asked about its present level for the step after it, but about the second branch by that branch's own level.
    private CanUpgradeStatus StatusOf(int ultimateBranch) =>
        towerModel.GetUpgradeEnable(ultimateBranch == 0 ? towerModel.Level : TowerTier.SecondBranch);
}
