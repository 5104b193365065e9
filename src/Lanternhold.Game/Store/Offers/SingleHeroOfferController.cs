/*
 * Init opens the panel, draws the hero, then picks the product and fills goods and prices from the
 * offer sheet and the store. The product id chosen there stays in bundleID for ProcessBuyItem, so
 * Init must run before a purchase. Buying and declining both end in NotNow, which closes the panel
 * and, in daily trial mode, leaves the battle for the world map.
 */
namespace Lanternhold.Store;

/// <summary>Offers one hero with gems and items at a discount. Either answer ends a finished daily trial.</summary>
public sealed class SingleHeroOfferController : GameplayPopupController
{
    public required Label title { get; init; }

    public required Image heroAvatar { get; init; }

    public required Label heroName { get; init; }

    public required IReadOnlyList<Image> heroSkills { get; init; }

    public Node? timeCountDown { get; init; }

    public Node? notiOneTime { get; init; }

    public required IReadOnlyList<Image> itemsAvatar { get; init; }

    public required IReadOnlyList<Label> itemsAmount { get; init; }

    public required Label oldPrice { get; init; }

    public required Label newPrice { get; init; }

    public required Label saleRate { get; init; }

    public Label? vipPointsText { get; init; }

    public string bundleID { get; private set; } = "";

    private static IInappPurchase Purchases => PlatformSpecificServicesProvider.Services.InApPurchase;

    public void Init(int heroID, OfferType type, bool first_purchase)
    {
        // The two nodes are switched as a pair; if either is absent, the other is left as it is.
        if (timeCountDown is not null && notiOneTime is not null)
        {
            timeCountDown.SetActive(type == OfferType.TimeCountDown);
            notiOneTime.SetActive(type == OfferType.OneTime);
        }

        OpenWithScaleAnimation();
        InitAvatarHero(heroID);
        InitBundleInformation(heroID, first_purchase);
    }

    public void SetTitleText(string texto) => title.Text = texto;

    public void ProcessBuyItem()
    {
        Purchases.PurchaseOfferBundle(bundleID);
        // Runs straight after the purchase is requested, without waiting for its result.
        NotNow();
    }

    public void NotNow()
    {
        CloseWithScaleAnimation();
        if (ModeManager.Instance.gameMode == GameMode.DailyTrialMode)
        {
            Continue();
        }
    }

    private void Continue() => BattleExit.BehindDoors(this, BattleExit.LoadWorldMap);

    private void InitAvatarHero(int heroID)
    {
        heroAvatar.Sprite = OfferPictures.HeroPortrait(heroID);
        heroName.Text = HeroDescription.Instance.GetHeroName(heroID);
        // The position of an icon is the skill's number, from 0, so the order of heroSkills
        // matters.
        foreach (var (skill, icon) in heroSkills.Index())
        {
            icon.Sprite = OfferPictures.Skill(heroID, skill);
        }
    }

    private void InitBundleInformation(int heroID, bool first_purchase)
    {
        // The first-purchase product is the same for every hero. Otherwise the hero needs an entry
        // in productIDHeroPackOffer.
        bundleID = first_purchase ? ProductId.FirstPurchase : MarketingConfig.productIDHeroPackOffer[heroID];
        SetTitleText(Purchases.GetLocalizedProductTitle(bundleID));
        var offer = LifetimeCanvas.Instance.OfferPopupController.ReadDataOfferBundle.GetOfferBundleSingleHero(bundleID);

        // Gems take the first slot and push the items along by one. With 50 gems and items [2, 1],
        // the slots read 50, 2, 1; without gems the items start at slot 0 and read 2, 1.
        int gemSlots = offer.gemAmount > 0 ? 1 : 0;
        OfferPictures.ShowItems(itemsAvatar.Skip(gemSlots), itemsAmount.Skip(gemSlots), offer.itemsAmount);
        if (first_purchase || offer.gemAmount > 0)
        {
            itemsAvatar[0].Sprite = OfferPictures.Gems;
            itemsAmount[0].Text = offer.gemAmount.ToString();
        }

        saleRate.Text = Units.Percent(offer.saleRate);
        newPrice.Text = Prices.Text(bundleID);
        oldPrice.Text = Prices.TextBeforeDiscount(bundleID, offer.saleRate);
        vipPointsText?.Text = offer.vipPoints.ToString();
    }
}
