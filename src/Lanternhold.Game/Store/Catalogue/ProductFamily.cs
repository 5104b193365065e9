namespace Lanternhold.Store;

/// <summary>The products that are granted alike.</summary>
public enum ProductFamily
{
    /// <summary>Unknown, or registered with the store but no longer sold.</summary>
    None,
    GemPack,
    StonePack,
    ResourcePack,
    SingleHeroOffer,
    AllHeroesOffer,
    HeroPack,
    SaleBundle,
    DailyBooster,
    AttackBooster,
    TimedNoAds,
    NoAdsForever,
    MineLevel,
    HeroMaxLevel,
    HeroPet,
}
