/*
 * Expands each family of the rune sheet into one ItemInfo per rarity and adds the catalogue to a
 * node, along with the backgrounds of the rarities. Define reads the family's arrays by the
 * rarity's position, and Picture finds the art by name.
 */
namespace Lanternhold.Content;

/// <summary>Turns the rune sheet into the definitions, one for each type and rarity, with their pictures.</summary>
internal static class RuneDefinitions
{
    /// <summary>
    /// Enum.GetValues sorts by value, so a rarity's position here is its index in the sheet's
    /// arrays.
    /// </summary>
    private static readonly Rarity[] Rarities = Enum.GetValues<Rarity>();

    public static void AddTo(Node node)
    {
        AddRarities(node);
        node.Add(new ReadDataRune { AllRunes = new RuneCatalogue(Sheets.Load<Family[]>("Sheets/runes").SelectMany(Define)) });
    }

    public static void AddRarities(Node node) => node.Add(new ItemManager { rarityBG = [.. Rarities.Select(LookOf)] });

    public static Sprite? Picture(string name) => Resources.Sprite("Art/Runes/" + name.ToLowerInvariant());

    private static ItemManager.rarityBackGround LookOf(Rarity rarity) =>
        new(rarity.ToString(), Picture($"ground-{rarity}"), Picture($"frame-{rarity}"));

    private static IEnumerable<ItemInfo> Define(Family family) => Rarities.Select((rarity, tier) =>
    {
        // A family named "Frost" would give RUNE_FROST, RUNE_FROST_STAT and RUNE_FROST_SET as its
        // text keys.
        string key = "RUNE_" + family.Name.ToUpperInvariant();
        var look = new ItemInfo.ItemProperties
        {
            image = Picture(family.Name),
            imageRuneRarity = Picture($"stone-{rarity}"),
            itemName = key,
            mainStat = key + "_STAT",
            SetOption = key + "_SET",
            signal = family.Sign,
        };
        // Ids, MainValues and SetValues each need an entry for every rarity; a shorter array
        // throws when the definitions are enumerated.
        Stat[] stats = [new(family.Main, family.MainValues[tier]), new(family.Set, family.SetValues[tier])];
        return new ItemInfo(family.Ids[tier], look, new ItemInfo.ItemStat(DataInventory.GetItemType((int)family.Main), rarity, stats));
    });

    /// <summary>One type of rune; the arrays run from common to legendary.</summary>
    private sealed record Family(string Name, string Sign, int[] Ids, StatType Main, float[] MainValues, StatType Set, float[] SetValues);
}
