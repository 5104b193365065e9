namespace Lanternhold.Store;

/// <summary>The product ids that the store sells, and the game's public addresses.</summary>
public static class MarketingConfig
{
    /// <summary>Stands in the offer list for the heroes that are never sold.</summary>
    public const string NoProduct = "null";

    public const string rateGameLink = "https://store.lanternhold.invalid/details?id=lanternhold";
    public const string fanPageLink = "https://social.lanternhold.invalid/lanternhold";

    public const string promotedGameLink = "https://store.lanternhold.invalid/details?id=mothlight-harbour";
    public const string companyEmail = "feedback@lanternhold.invalid";
    public const string feedbackTitle = "[Lanternhold]-Feedback";

    /// <summary>The first ten by hero id, then the first-purchase offer and the all-heroes offer.</summary>
    public static readonly IReadOnlyList<string> productIDHeroPackOffer =
    [
        "lh.offer.luckychests.staffmaster", NoProduct, NoProduct, "lh.offer.luckychests.starcaller", "lh.offer.luckychests.bulwark",
        "lh.offer.luckychests.thornwarden", "lh.offer.luckychests.skyhammer", "lh.offer.luckychests.duskblade",
        "lh.offer.luckychests.sapper", "lh.offer.luckychests.totemist", "lh.offer.first.purchase", "lh.offer.allheroes",
    ];

    public static readonly IReadOnlyList<string> productIDHeroPackSale =
    [
        "lh.sale.bundle.starcaller", "lh.sale.bundle.bulwark", "lh.sale.bundle.thornwarden", "lh.sale.bundle.skyhammer",
        "lh.sale.bundle.duskblade", "lh.sale.bundle.sapper", "lh.sale.bundle.totemist", "lh.sale.bundle.ironwing",
        "lh.sale.bundle.firebird", "lh.sale.bundle.staffmaster",
    ];

    /// <summary>Backups list these packs by position: add new ones at the end and never reorder.</summary>
    public static readonly IReadOnlyList<string> productIDSpecialPack =
    [
        "lh.sale.bundle.starter", "lh.sale.bundle.comboherotrio", "lh.sale.bundle.comboherolandsky", "lh.sale.bundle.comboherotwogod",
        "lh_bundle_dailybooster", "lh.sale.hero.max.level", "lh.sale.hero.pet", "lh_bundle_boosterone1", "lh.sale.bundle.boostertwo1",
        "lh.sale.bundle.noads7", "lh.sale.bundle.noads30", "lh.sale.bundle.noads", "lh.sale.updatemine5", "lh.sale.updatemine10",
    ];

    public static readonly IReadOnlyList<string> productIDHeroPack = ["lh.hero.dragon", "lh.hero.firebird"];

    public static readonly IReadOnlyList<string> productIDItemsPack = ["lh.offer.worldmap.starterbundl"];

    public static readonly IReadOnlyList<string> productIDComboHeroes = ["lh.offer.worldmap.special"];
}
