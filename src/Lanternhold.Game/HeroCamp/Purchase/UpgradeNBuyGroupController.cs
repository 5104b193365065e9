/*
 * Decides which single button the camp shows for the chosen hero, and keeps the gem total up to
 * date. RefreshStatus copies the chosen id from the camp, hides the buttons and shows the one that
 * fits. The gem total runs apart from this, driven by the purse's change event.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Offers what can be done for the chosen hero: a level, a purchase, or nothing yet.</summary>
public sealed class UpgradeNBuyGroupController : Component
{
    private ReadWriteDataPlayerCurrency? purse;

    public required UpgradeButtonController upgradeButtonController { get; init; }

    public required BuyButtonController buyButtonController { get; init; }

    public required Node lockButton { get; init; }

    public required Label totalGemText { get; init; }

    /// <summary>
    /// Changes only in RefreshStatus, so UpdateUpgradeButtonStatus and RefreshUpgradePrice work on
    /// the hero of the last refresh, even if the camp has moved on.
    /// </summary>
    public int currentHeroID { get; private set; }

    public void RefreshStatus()
    {
        currentHeroID = HeroCampPopupController.Instance.currentHeroID;
        var rules = UnlockHeroParameter.Instance;
        HideAllButton();
        // Ownership is tested before the unlock rules, because those describe how a hero is sold
        // and not whether the player has it already.
        if (ReadWriteDataHero.Instance.IsHeroOwned(currentHeroID))
        {
            upgradeButtonController.Node.SetActive(true);
            UpdateUpgradeButtonStatus();
            RefreshUpgradePrice();
        }
        else if (rules.IsHeroUnlockByGem(currentHeroID))
        {
            buyButtonController.Node.SetActive(true);
            buyButtonController.InitBuyPriceGem(rules.GetGemAmountToUnlockHero(currentHeroID));
        }
        else if (rules.IsHeroUnlockByRealMoney(currentHeroID))
        {
            buyButtonController.Node.SetActive(true);
            buyButtonController.InitBuyPriceMoney();
        }
        else
        {
            lockButton.SetActive(true);
        }
    }

    public void HideAllButton()
    {
        upgradeButtonController.Node.SetActive(false);
        buyButtonController.Node.SetActive(false);
        lockButton.SetActive(false);
    }

    public void UpdateUpgradeButtonStatus()
    {
        if (ReadWriteDataHero.Instance.IsReachMaxLevel(currentHeroID))
        {
            upgradeButtonController.SetMaxLevel();
        }
        else
        {
            upgradeButtonController.SetNormal();
        }
    }

    public void RefreshUpgradePrice() =>
        upgradeButtonController.InitUpgradePrice(HeroesLevelGemCalculator.GetGemAmountToLevelUp(currentHeroID));

    public void UpdateGemAmount() => totalGemText.Text = ReadWriteDataPlayerCurrency.Instance.GetCurrentGem().ToString();

    protected override void OnCreated()
    {
        // Kept so that OnDestroyed detaches from the same object that was attached to here.
        purse = ReadWriteDataPlayerCurrency.Instance;
        purse.OnGemChangeEvent += UpdateGemAmount;
    }

    /// <summary>
    /// Fills in the total at once, without waiting for the next change of gems.
    /// </summary>
    protected override void OnEnabled() => UpdateGemAmount();

    protected override void OnDestroyed() => purse?.OnGemChangeEvent -= UpdateGemAmount;
}
