namespace Lanternhold.Gameplay;

/// <summary>The card of what a purchase or an upgrade would give. It stands beside the menu, towards the middle of the view.</summary>
public sealed class NextLevelInformationPopup : CustomMonoBehaviour
{
    private Node target = null!;
    private int towerID;

    public required Label nameText { get; init; }
    public required Label descriptionText { get; init; }
    public required GroupInforController stats { get; init; }

    /// <summary>From the middle of the menu, in canvas units.</summary>
    public required float leftVisiblePosX { get; init; }

    public required float rightVisiblePosX { get; init; }

    public void Init(int towerID, int level, Node target)
    {
        (this.towerID, this.target) = (towerID, target);
        Node.SetActive(true);
        nameText.Text = TowerDescription.Instance.GetTowerName(towerID) ?? "";
        descriptionText.Text = TowerDescription.Instance.GetTowerShortDescription(towerID, level) ?? "";
        stats.Show(TowerParameter.Instance.GetTowerParameter(towerID, level));
    }

    public void Close() => Node.SetActive(false);

    protected override void OnLateUpdate()
    {
        var menu = UIRootController.Instance.UpgradeTowerPopupController;
        var place = menu.PlaceOver(target.Position + menu.listOffsetTower[towerID]);
        Node.Widget().AnchoredPosition = place + new Vector2(place.X > 0f ? leftVisiblePosX : rightVisiblePosX, 0f);
    }
}
