/*
 * Answers questions about packs and heroes from one sheet, which is loaded at the first lookup and
 * then kept. Lookups by id go through the private finders, whose null becomes a fallback value
 * instead of an error. PurchaseGrants relies on that value to refuse a product without a row.
 * Titles, descriptions and prices are fixed texts that do not touch the sheet.
 */
namespace Lanternhold.Store;

/// <summary>Looks products up in the shop's sheet. The last matching entry wins; an unlisted product has amounts of -1.</summary>
public sealed class ReadDataShopItemAttribute : Component
{
    /// <summary>
    /// Tells a missing row from a row that holds 0: a pack listed with 0 can still be granted for
    /// its VIP points, an unlisted one cannot.
    /// </summary>
    public const int Unlisted = -1;

    // The test store has no listing to quote, so it shows these for every pack.
    private const string TestTitle = "Test Title";
    private const string TestDescription = "Test Description";
    private const string TestPrice = "$0.01";

    public ShopItemAttribute shopItemAttribute
    {
        // If no sheet can be read, an empty one is kept in its place, so every product counts as
        // unlisted and loading is not tried again. A sheet set at construction prevents the load.
        get => field ??= Resources.Json<ShopItemAttribute>(ShopItemAttribute.SheetPath) ?? new ShopItemAttribute();
        init;
    }

    public int GetGemPackValue(string productID) => Gems(productID)?.gemPackValue ?? Unlisted;

    public int GetVipPoints(string productID) => Gems(productID)?.vipPoints ?? Unlisted;

    public int GetStonePackValue(string productID) => Stones(productID)?.stonePackValue ?? Unlisted;

    public int GetStoneVipPoints(string productID) => Stones(productID)?.vipPoints ?? Unlisted;

    /// <summary>
    /// The second and third values change their meaning with the pack's number;
    /// ResourcePackContents turns them into stones or keys.
    /// </summary>
    public int GetRecursosPackValue1(string productID) => Mixed(productID)?.recursosPackValue1 ?? Unlisted;

    public int GetRecursosPackValue2(string productID) => Mixed(productID)?.recursosPackValue2 ?? Unlisted;

    public int GetRecursosPackValue3(string productID) => Mixed(productID)?.recursosPackValue3 ?? Unlisted;

    public int GetRecursosVipPoints(string productID) => Mixed(productID)?.vipPoints ?? Unlisted;

    public int GetHeroID(string productID) =>
        shopItemAttribute.listHeroItem.FindLast(item => item.heroItemID == productID)?.heroID ?? Unlisted;

    /// <summary>
    /// The way back from GetHeroID. A hero without a row gives an empty text, not null.
    /// </summary>
    public string GetHeroItemID(int heroID) => Hero(heroID)?.heroItemID ?? "";

    /// <summary>
    /// Falls back to 0, unlike the pack lookups, so a hero without a row adds no VIP points and
    /// takes none away.
    /// </summary>
    public int GetHeroVipPoints(int heroID) => Hero(heroID)?.vipPoints ?? 0;

    public string GetGemPackTitle(string productID) => TestTitle;

    public string GetStonePackTitle(string productID) => TestTitle;

    public string GetRecursosPackTitle(string productID) => TestTitle;

    public string GetGemPackDescription(string productID) => TestDescription;

    public string GetStonePackDescription(string productID) => TestDescription;

    public string GetRecursosPackDescription(string productID) => TestDescription;

    public string GetGemPackPriceString(string productID) => TestPrice;

    public string GetStonePackPriceString(string productID) => TestPrice;

    public string GetRecursosPackPriceString(string productID) => TestPrice;

    private GemPack? Gems(string productID) => shopItemAttribute.listGemPack.FindLast(pack => pack.gemPackID == productID);

    private StonePack? Stones(string productID) => shopItemAttribute.listStonePack.FindLast(pack => pack.stonePackID == productID);

    private RecursosPack? Mixed(string productID) => shopItemAttribute.listRecursosPack.FindLast(pack => pack.recursosPackID == productID);

    private HeroItem? Hero(int heroID) => shopItemAttribute.listHeroItem.FindLast(item => item.heroID == heroID);
}
