/*
 * The first tap previews the tower on the selected spot, and the second builds it there after a
 * very short delay, takes the gold and closes the menu. Init decides whether the tower may be used
 * in this battle, and UpdateBuyState then follows the player's gold.
 */
namespace Lanternhold.Gameplay;

/// <summary>Builds one kind of tower on the chosen spot.</summary>
public sealed class TowerItem : PricedTowerButton
{
    private const float BuyDelay = 0.01f;

    private bool isAllowedToUse;

    public required int towerID { get; init; }
    public OrderedEventDispatcher onSelectToBuy { get; } = [];
    public OrderedEventDispatcher onBuyTowerComplete { get; } = [];

    protected override TowerMenuController OwnMenu => BuyMenu;

    private static BuildRegionController Spot => BuildRegionManager.Instance.Selected;

    private int Price => TowerParameter.Instance.GetPrice(towerID, TowerTier.Built);

    public void Init(bool isAllowed, Sprite spriteNormal, Sprite lockImage)
    {
        button.Interactable = isAllowedToUse = isAllowed;
        imageButton.Sprite = isAllowed ? spriteNormal : lockImage;
        ShowPrice(isAllowed ? Price : null);
    }

    public override void UpdateBuyState()
    {
        // A locked tower is skipped, or enough gold would make its button clickable again.
        if (isAllowedToUse)
        {
            // Gold equal to the price is enough: 70 buys a tower that costs 70.
            button.Interactable = GameData.Instance.Money >= Price;
            ShowAffordable(button.Interactable);
        }
    }

    protected override void OnClickAvailable()
    {
        base.OnClickAvailable();
        Preview(towerID, TowerTier.Built, Spot.Node);
        onSelectToBuy.Dispatch();
    }

    protected override void OnConfirm()
    {
        AnnounceClick();
        // Keeps another tap from ordering a second tower before doBuy runs.
        button.Interactable = false;
        CallAfter(BuyDelay, doBuy);
    }

    private void doBuy()
    {
        // The spot is looked up again now, so the selection must not change during the delay.
        var tower = SpawnTower.Instance.Build(towerID, TowerTier.Built, Spot.regionID);
        GameData.Instance.DecreaseMoney(tower.OriginalParameter.price);
        TowerControlSoundController.Instance.PlayBuild(towerID);
        BuyMenu.Close();
        onBuyTowerComplete.Dispatch();
    }
}
