namespace Lanternhold.Store;

/// <summary>What the store's packs hold and the VIP points they earn.</summary>
public sealed class ShopItemAttribute
{
    public const string SheetPath = "Sheets/shop_items";

    public List<GemPack> listGemPack = [];
    public List<HeroItem> listHeroItem = [];
    public List<StonePack> listStonePack = [];
    public List<RecursosPack> listRecursosPack = [];
}

/// <summary>A pack of gems.</summary>
public sealed record GemPack(string name, string gemPackID, int gemPackValue, int vipPoints);

/// <summary>A hero sold for money.</summary>
public sealed record HeroItem(string name, int heroID, string heroItemID, int vipPoints);

/// <summary>A pack of rune stones.</summary>
public sealed record StonePack(string name, string stonePackID, int stonePackValue, int vipPoints);

/// <summary>A mixed pack: gems first, then stones (keys in packs 4 and 5), then keys in pack 6.</summary>
public sealed record RecursosPack(
    string name, string recursosPackID, int recursosPackValue1, int recursosPackValue2, int recursosPackValue3, int vipPoints);
