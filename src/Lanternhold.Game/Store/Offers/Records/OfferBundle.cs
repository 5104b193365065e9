namespace Lanternhold.Store;

/// <summary>The sheet of the offers that are made outside the store's tabs.</summary>
public sealed class OfferBundle
{
    public const string SheetPath = "Sheets/offer_bundles";

    public List<OfferBundleSingleHero> bundlesSingleHero = [];
    public List<OfferBundleGemNItems> bundlesItems = [];
    public List<OfferComboHeroes> bundlesComboHeroes = [];
}

/// <summary>What every offer has. The record of an unknown product has no id.</summary>
public abstract class OfferRecord
{
    public string? offerBundleID;

    /// <summary>The discount in percent, below 100.</summary>
    public int saleRate;
}

/// <summary>A hero with gems and power-up items.</summary>
public sealed class OfferBundleSingleHero : OfferRecord
{
    public string offerBundleName = "";
    public int heroID;
    public int gemAmount;

    /// <summary>By item id.</summary>
    public int[] itemsAmount = [];

    public int vipPoints;
}

/// <summary>Gems and power-up items.</summary>
public sealed class OfferBundleGemNItems : OfferRecord
{
    public OfferType offerType;
    public int timeCountDownHours;
    public int gemAmount;

    /// <summary>By item id.</summary>
    public int[] itemsAmount = [];

    public int vipPoints;
}

/// <summary>Several heroes.</summary>
public sealed class OfferComboHeroes : OfferRecord
{
    public OfferType offerType;
    public int timeCountDownHours;
    public int[] listHeroesID = [];
}
