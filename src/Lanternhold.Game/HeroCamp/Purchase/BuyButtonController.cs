/*
 * Sells the chosen hero in one of two ways and dresses the button to match. The group controller
 * calls InitBuyPriceGem or InitBuyPriceMoney to show the price, and OnClick asks the unlock rules
 * again to pick the route. A gem purchase is completed here, while a money purchase is handed to
 * the purchase service.
 */
namespace Lanternhold.HeroCamp;

/// <summary>Recruits the chosen hero, for gems or through the store.</summary>
public sealed class BuyButtonController : CampPurchaseButton
{
    public required Label buyValue_Gem { get; init; }

    public required Label buyValue_Money { get; init; }

    public required Node miniGemIcon { get; init; }

    public required Node objVipPoints { get; init; }

    public required Label vipPointsText { get; init; }

    public required Node objTextBuy { get; init; }

    public required ReadDataShopItemAttribute shopItems { get; init; }

    private static IInappPurchase Purchases => PlatformSpecificServicesProvider.Services.InApPurchase;

    /// <summary>
    /// Looked up at each use for the hero chosen at that moment, so it is not tied to the price
    /// last shown.
    /// </summary>
    private static int GemPrice => UnlockHeroParameter.Instance.GetGemAmountToUnlockHero(currentHeroID);

    public void InitBuyPriceGem(int price)
    {
        ShowParts(forGems: true, withVipPoints: false);
        buyValue_Gem.Text = price.ToString();
    }

    public void InitBuyPriceMoney()
    {
        ShowParts(forGems: false, withVipPoints: currentHeroID is HeroId.Ironwing or HeroId.Firebird);
        string product = shopItems.GetHeroItemID(currentHeroID);
        decimal price = Purchases.GetLocalizedProductPrice(product);
        // The scale of a decimal is its count of decimal places, so a price of 4.99 passes 2.
        buyValue_Money.Text = Purchases.GetFormatedProductPrice(Purchases.GetISOCurrencyCode(product), price, price.Scale);
        vipPointsText.Text = shopItems.GetHeroVipPoints(currentHeroID).ToString();
    }

    public override void OnClick()
    {
        base.OnClick();
        SendEventClickButtonBuy();
        // The gem rule comes first, as in the group's RefreshStatus, so the route agrees with the
        // price on show. A hero under neither rule only sends the click event.
        if (UnlockHeroParameter.Instance.IsHeroUnlockByGem(currentHeroID))
        {
            TryToBuyHeroByGem();
        }
        else if (UnlockHeroParameter.Instance.IsHeroUnlockByRealMoney(currentHeroID))
        {
            TryToBuyHeroByRealMoney();
        }
    }

    public void TryToBuyHeroByGem()
    {
        if (Purse.GetCurrentGem() < GemPrice)
        {
            ShowNotEnoughGems();
            return;
        }

        // Must come before the payment, since the event works out the later balance itself. With
        // 500 gems and a price of 300 it reports 500 and 200; after the payment it would report
        // 200 and -100.
        SendEventBuyHeroByGemCompleted();
        Heroes.UnlockHero(currentHeroID);
        Purse.ChangeGem(-GemPrice, true);
        // Finds the hero owned by now, and so replaces this button with the upgrade button.
        Camp.UpgradeNBuyGroupController.RefreshStatus();
        Camp.ShowUnlockEffect(currentHeroID);
        Camp.ShowLevelUpEffect();
        UISoundManager.Instance.PlayBuySuccess();
    }

    /// <summary>The purchase service grants the hero and tells the camp.</summary>
    public void TryToBuyHeroByRealMoney() => Purchases.PurchaseHero(shopItems.GetHeroItemID(currentHeroID));

    private static void SendEventClickButtonBuy() => Analytics.SendEvent_ClickButtonBuyHero();

    private static void SendEventBuyHeroByGemCompleted()
    {
        int gems = Purse.GetCurrentGem();
        Analytics.SendEvent_BoughtHero(currentHeroID, HeroName, gems, gems - GemPrice, MapsOpen, Heroes.GetHeroOwnedAmount());
    }

    private void ShowParts(bool forGems, bool withVipPoints)
    {
        miniGemIcon.SetActive(forGems);
        buyValue_Gem.Node.SetActive(forGems);
        buyValue_Money.Node.SetActive(!forGems);
        objVipPoints.SetActive(withVipPoints);
        objTextBuy.SetActive(!withVipPoints);
    }
}
