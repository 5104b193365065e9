/*
 * Creates the sample materials and gear once, in the constructor, and hands the same ItemInfo
 * objects to the pages and to new players. Gear comes in one array per kind with one item per
 * rarity, so an item is found by kind and then by (int)rarity. NewPlayer builds a fresh record and
 * inventory from these items on each call.
 */
using Lanternhold.ItemKit;

namespace Lanternhold.Content;

/// <summary>The sample things with which the item kit is shown.</summary>
internal sealed class KitItems
{
    /// <summary>
    /// Numbers follow the order of construction: the ore is 1, the dust 2, the brass 3, and the
    /// swords start at 4. Reordering the constructor renumbers the items.
    /// </summary>
    private int nextID = 1;

    public KitItems()
    {
        Ore = Material("Moonstone", Icons.Stone);
        Dust = Material("Star dust", Icons.Magic);
        Brass = Material("Brass", Icons.Coin);
        // The spread runs Gear's lazy query here, once. Kept as a query, it would make new items
        // with new numbers each time it was read.
        Weapons = [.. Gear("Sword", Icons.Sword, ItemType.Weapon, new(StatType.Attack, 50), new(StatType.AttackSpeed, 1.2f))];
        Shields = [.. Gear("Shield", Icons.Shield, ItemType.Armor, new(StatType.Defense, 20), new(StatType.Health, 100))];
        Helmets = [.. Gear("Helmet", Icons.Helmet, ItemType.Helmet, new Stat(StatType.Health, 50))];
        Boots = [.. Gear("Boots", Icons.Boot, ItemType.Shoes, new Stat(StatType.Defense, 10))];
    }

    public ItemInfo Ore { get; }

    public ItemInfo Dust { get; }

    public ItemInfo Brass { get; }

    // Gear is listed by rarity.
    public ItemInfo[] Weapons { get; }

    public ItemInfo[] Shields { get; }

    public ItemInfo[] Helmets { get; }

    public ItemInfo[] Boots { get; }

    /// <summary>
    /// The shop pairs these arrays with its tab names by position, so the order must stay the same
    /// in both.
    /// </summary>
    public ItemInfo[][] AllGear => [Weapons, Shields, Helmets, Boots];

    public Dictionary<StatType, Sprite> StatIcons { get; } = new()
    {
        [StatType.Attack] = Icons.Sword,
        [StatType.AttackSpeed] = Icons.Bolt,
        [StatType.Health] = Icons.Heart,
        [StatType.Defense] = Icons.Shield,
    };

    /// <summary>A player in common gear, which the base stats include, with some materials in the bag.</summary>
    public DataRune NewPlayer()
    {
        // These totals already contain the common gear: attack 60 is 10 plus the sword's 50,
        // health 400 is 250 plus 100 and 50, and defense 35 is 5 plus 20 and 10. Change the gear
        // and these must change too.
        Stat[] stats = [new(StatType.Attack, 60), new(StatType.AttackSpeed, 1.2f), new(StatType.Health, 400), new(StatType.Defense, 35)];
        var inventory = new DataInventory { equipmentData = [.. AllGear.Select(gear => ItemData.Of(gear[0]))] };
        inventory.Create(Ore).amount = 12;
        inventory.Create(Dust).amount = 5;
        inventory.Create(Brass).amount = 3;
        return new DataRune(
            new DataPlayer { baseStats = stats, additionalStats = Array.ConvertAll(stats, stat => stat with { value = 0 }) }, inventory);
    }

    private static ItemInfo.ItemProperties Look(string name, Sprite icon, Rarity rarity) =>
        new() { itemName = name, image = icon, imageRuneRarity = RuneDefinitions.Picture($"stone-{rarity}") };

    private ItemInfo Material(string name, Sprite icon) => new(
        nextID++,
        Look(name, icon, Rarity.Common) with { countable = true, SetOption = "Used in crafting." },
        new(ItemType.Material, Rarity.Common, []));

    /// <summary>
    /// Values grow with the tier: the third sword has attack 50 * 3 = 150 and needs level 3. The
    /// first stat passed becomes the main stat. Indexing the result by (int)rarity works only while
    /// the Rarity values run from zero without gaps.
    /// </summary>
    private IEnumerable<ItemInfo> Gear(string name, Sprite icon, ItemType type, params Stat[] stats) =>
        Enum.GetValues<Rarity>().Select((rarity, tier) => new ItemInfo(
            nextID++,
            Look($"{rarity} {name}", icon, rarity) with { mainStat = stats[0].type.ToString() },
            new(type, rarity, Array.ConvertAll(stats, stat => stat with { value = stat.value * (tier + 1) }), requiredLevel: tier + 1)));
}
