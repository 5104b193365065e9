/*
 * Checks the rules beneath the rune screen by calling them directly: prices, rounding, rarity
 * odds, hero totals, numbering and the saved file. The constructor starts a game and goes to the
 * world map, which gives the tests the loaded catalogue and hero tables, and Dispose ends it. The
 * file tests write JSON through WriteRuneFile, load it and look at what became of the runes.
 * Damage ends in one of two ways: the whole file is set aside, or a single rune is mended or
 * dropped and the others stay.
 */
using System.Text;
using Lanternhold.HeroCamp;

namespace Lanternhold.Tests;

public sealed class RuneRuleTests : IDisposable
{
    private readonly GameSession game = new();

    public RuneRuleTests() => game.GoTo(SceneName.WorldMap);

    private static RuneCatalogue Catalogue => ReadDataRune.Instance.AllRunes;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stones begin at level 7 and fit (level - 6) * (rarity + 1) in the rows that cost any: a rare
    /// at level 10 costs 4 * 3 = 12. The sale brings 3 to the power of the rarity plus the level,
    /// here 9 + 10 = 19.
    /// </summary>
    [Theory]
    [InlineData(0, Rarity.Common, 2, 0, 1)]
    [InlineData(1, Rarity.Legendary, 15, 0, 82)]
    [InlineData(6, Rarity.Common, 12, 0, 7)]
    [InlineData(7, Rarity.Common, 14, 1, 8)]
    [InlineData(10, Rarity.Rare, 60, 12, 19)]
    [InlineData(14, Rarity.Legendary, 140, 40, 95)]
    public void Prices(int level, Rarity rarity, int gems, int stones, int sale) => Assert.Equal(
        (gems, stones, sale),
        (RunePrices.GetGemRequired(level, rarity), RunePrices.GetStoneRequired(level, rarity),
            RunePrices.GetStoneSellReceive(level, rarity)));

    /// <summary>
    /// An upgrade multiplies by 1.1 and rounds: 12.34 gives 13.574 and so 13.57. A value as small
    /// as 0.05 does not grow at all.
    /// </summary>
    [Theory]
    [InlineData(12.34f, 13.57f)]
    [InlineData(1.25f, 1.38f)]
    [InlineData(0.05f, 0.05f)]
    public void AnUpgradeRoundsToTwoDecimals(float before, float after)
    {
        var rune = new ItemData { currentStat = [new(StatType.Health, before)] };
        rune.Upgrade();
        Assert.Equal(after, rune.currentStat[0].value);
    }

    /// <summary>
    /// A boundary belongs to the higher rarity, as 54 does to uncommon, and even the highest roll
    /// gives an epic and not a legendary.
    /// </summary>
    [Theory]
    [InlineData(53.99, Rarity.Common)]
    [InlineData(54, Rarity.Uncommon)]
    [InlineData(96.5, Rarity.Rare)]
    [InlineData(99.5, Rarity.Epic)]
    [InlineData(100, Rarity.Epic)]
    public void SummonedRarities(double roll, Rarity rarity) => Assert.Equal(rarity, RuneRolls.RarityAt(roll));

    /// <summary>
    /// The first stat of 10 counts in full and the second, the set bonus, by half, since a set is
    /// shared by two runes and only one is passed in. Health is 200 + 10 + 5 percent of 200 = 220,
    /// and the attack of 20 to 50 becomes 31 to 62.5. Ironwing's printed range leaves out the 20
    /// and 50 but still takes the 5 percent from them.
    /// </summary>
    [Theory]
    [InlineData(HeroId.Stormbow, StatType.Attack, ItemType.Shoes, "31 - 62.5 (+11)")]
    [InlineData(HeroId.Ironwing, StatType.Attack, ItemType.Shoes, "11 - 12.5 (+11)")]
    [InlineData(HeroId.Stormbow, StatType.Health, ItemType.Scroll, "220 (+20)")]
    [InlineData(HeroId.Stormbow, StatType.AttackSpeed, ItemType.Armor, "1.349 (+10.05%)")]
    [InlineData(HeroId.Stormbow, StatType.Defense, ItemType.Necklace, "52 (+12)")]
    [InlineData(HeroId.Stormbow, StatType.DefenseMagic, ItemType.Ring, "31 (+11)")]
    [InlineData(HeroId.Stormbow, StatType.HealthRegen, ItemType.Helmet, "20.5 (+10.5)")]
    [InlineData(HeroId.Stormbow, StatType.Critical, ItemType.Potion, "115% (+15%)")]
    [InlineData(HeroId.Stormbow, StatType.CriticalRate, ItemType.Book, "15% (+15%)")]
    [InlineData(HeroId.Stormbow, StatType.SkillCooldown, ItemType.Weapon, "15% (+15%)")]
    [InlineData(HeroId.Stormbow, StatType.RespawnTime, ItemType.Material, "3s (-15s)")]
    public void ARuneOfTenInASetOfTen(int heroID, StatType stat, ItemType row, string expected)
    {
        var hero = new Hero
        {
            id = heroID,
            name = "",
            health = 200,
            health_regen = 10,
            armor_physics = 40,
            armor_magic = 20,
            attack_physics_min = 20,
            attack_physics_max = 50,
            attack_cooldown = 1500,
            respawn_time = 20000,
        };
        // The respawn row subtracts 10 + 5 seconds for the rune and 2 for VIP from 20, which
        // leaves 3.
        var totals = RuneTotals.Sum(heroID, hero, [new ItemData { setActived = true, currentStat = [new(stat, 10), new(stat, 10)] }]);
        string text = ItemStatView.Describe(row, hero, totals, vipSeconds: 2);
        // The colour tags around the bonus are removed so that the rows can hold plain text.
        Assert.Equal(expected, text.Replace("<color=#00FF00>", "").Replace("</color>", ""));
    }

    [Fact]
    public void EveryKindHasOneDefinitionAndTheBestStayWithinBounds()
    {
        // Counts pairs of type and rarity and then the IDs among them, so two kinds sharing an ID
        // would lower the count.
        Assert.Equal(50, Catalogue.DistinctBy(rune => (rune.baseStat.type, rune.baseStat.rarity)).DistinctBy(rune => rune.ID).Count());
        Assert.All(Catalogue, rune => Assert.DoesNotContain("", new[] { RuneTexts.Name(rune), RuneTexts.SetBonus(rune, 1) }));

        int vipSeconds = ReadWriteDataPlayerCurrency.Instance.GetVipReduceSpawnCooldown(7);
        foreach (var (definition, heroID) in Catalogue.SelectMany(_ => Enumerable.Range(0, HeroId.Count), (rune, hero) => (rune, hero)))
        {
            // A new rune for each hero is needed because the loop below upgrades it to the last
            // level.
            var rune = ItemData.Of(definition);
            rune.setActived = true;
            while (rune.currentLevel < ItemData.MaxLevel)
            {
                rune.Upgrade();
            }

            var hero = HeroParameter.Instance.GetHeroParameter(heroID, ReadWriteDataHero.maxLevel);
            // The worst case for the limits is one rune, at its last level and with an active set,
            // in all the places of a hero.
            var best = RuneTotals.Sum(heroID, hero, Enumerable.Repeat(rune, DataInventory.SlotsPerHero));
            float[] percentages =
                [best.skill_cooldown, best.attack_cooldown, best.armor_physics + hero.armor_physics, best.armor_magic + hero.armor_magic];
            // Cooldown cuts and armour are percentages; at 100 a cooldown would be zero or damage
            // would vanish.
            Assert.InRange(percentages.Max(), 0, 99);
            // Respawn times of heroes are in milliseconds and the reductions in seconds. Their sum
            // has to stay below the full time, or the hero would return at once.
            Assert.True(best.respawn_time + vipSeconds < hero.respawn_time / 1000);
        }
    }

    [Fact]
    public void NumbersOfWornRunesAreNotGivenOutAgain()
    {
        // Worn runes take 1000 to 9899, so of the four-digit numbers only the last hundred are
        // free. A generator that looked at the bag alone would rarely land there.
        var inventory = new DataInventory { equipmentData = [.. Enumerable.Range(1000, 8900).Select(id => new ItemData { ID = id })] };
        Assert.InRange(inventory.GenerateID(), 9900, 9999);
    }

    /// <summary>
    /// A known scriptOjbID wins over the saved rarity and type, as 14 does in the first row. An
    /// unknown one such as 999 leaves the choice to rarity and type. The stat value is kept as
    /// saved and not reset from the definition.
    /// </summary>
    [Theory]
    [InlineData("\"scriptOjbID\":14,\"rarity\":0,\"type\":3,\"info\":{\"any\":7}", Rarity.Legendary, ItemType.Weapon)]
    [InlineData("\"scriptOjbID\":999,\"rarity\":3,\"type\":5", Rarity.Epic, ItemType.Ring)]
    [InlineData("\"amount\":0", Rarity.Rare, ItemType.Scroll)]
    public void SavedRunesFindTheirDefinition(string members, Rarity rarity, ItemType type)
    {
        WriteRuneFile($$"""{"inventoryData":[{"ID":1234,"currentStat":[{"type":4,"value":9.5}],{{members}}}],"equipmentData":[]}""");
        var rune = RuneFile.LoadData(Catalogue).inventoryData.Single();

        var definition = Catalogue.Find(rarity, type)!;
        Assert.Equal((definition.ID, (int)rarity, (int)type, 9.5f), (rune.scriptOjbID, rune.rarity, rune.type, rune.currentStat[0].value));
        Assert.Same(definition, rune.info);
    }

    /// <summary>
    /// The whole text is compared, so renaming, reordering or dropping a saved member fails here.
    /// The spelling of scriptOjbID and the shortened info belong to the format, and players'
    /// existing files depend on them.
    /// </summary>
    [Fact]
    public void TheFileKeepsItsLayout()
    {
        int id = ReadDataRune.Instance.AddEspecifcItem(Rarity.Common, ItemType.Shoes).ID;
        Assert.Equal(
            $$"""{"inventoryData":[{"ID":{{id}},"info":{"ID":1},"amount":0,"currentLevel":0,"currentStat":[{"type":0,"value":1},"""
                + """{"type":0,"value":4}],"heroID":-1,"scriptOjbID":1,"setActived":false,"rarity":0,"type":2}],"equipmentData":[]}""",
            Encoding.UTF8.GetString(Convert.FromBase64String(File.ReadAllText(Storage.PathOf(RuneFile.Name)))));
    }

    /// <summary>
    /// A missing list, a null rune, a negative ID or a negative stat value condemns the file as a
    /// whole. The old content is kept under another name before the new bag is saved over it.
    /// </summary>
    [Theory]
    [InlineData("no runes")]
    [InlineData("""{"inventoryData":null}""")]
    [InlineData("""{"inventoryData":[null]}""")]
    [InlineData("""{"inventoryData":[{"ID":3,"currentStat":[{"type":0,"value":-1}],"rarity":0,"type":0}]}""")]
    [InlineData("""{"inventoryData":[{"ID":-3,"currentStat":[{"type":0,"value":1}],"rarity":0,"type":0}]}""")]
    public void AnUnreadableFileIsSetAsideAndTheBagStartsEmpty(string text)
    {
        WriteRuneFile(text);
        ReadDataRune.Instance.LoadData();
        ReadDataRune.Instance.AddEspecifcItem(Rarity.Rare, ItemType.Ring);

        Assert.True(Storage.Exists(RuneFile.Name + ".unreadable"));
        Assert.Single(RuneFile.LoadData(Catalogue).inventoryData);
    }

    /// <summary>
    /// The healthy neighbour in the bag, which has to come through each case below unchanged.
    /// </summary>
    private const string KeptRune = """{"ID":1,"currentLevel":4,"currentStat":[{"type":0,"value":3}],"rarity":0,"type":2}""";

    /// <summary>
    /// Without a usable ID or rarity a rune cannot be identified and is dropped. Other values are
    /// brought into range: level 99 becomes 15, amount -3 becomes 0, and a rune on unknown hero 42
    /// returns to the bag. Each case leaves a warning in the log.
    /// </summary>
    [Theory]
    [InlineData("""{"ID":5,"currentStat":[{"type":0,"value":1}],"scriptOjbID":999,"rarity":9,"type":0}""", false, "", "the bag lost the unknown rune 5")]
    [InlineData("""{"ID":5,"currentStat":[{"type":0,"value":1}],"scriptOjbID":999,"rarity":9,"type":0}""", true, "", "what is worn lost the unknown rune 5")]
    [InlineData("""{"ID":5,"currentStat":[{"type":0,"value":1}],"heroID":42,"rarity":0,"type":2}""", true, "bag 5 0 0", "rune 5, worn by the unknown hero 42, is back in the bag")]
    [InlineData("""{"ID":5,"currentLevel":99,"currentStat":[{"type":0,"value":1}],"heroID":2,"rarity":0,"type":2}""", true, "hero 2 5 15 0", "currentLevel of rune 5 was 99 and is now 15")]
    [InlineData("""{"ID":5,"amount":-3,"currentStat":[{"type":0,"value":1}],"rarity":0,"type":2}""", false, "bag 5 0 0", "amount of rune 5 was -3 and is now 0")]
    public void ARuneOutOfRangeIsMendedOrDroppedAndTheOthersKept(string damaged, bool isWorn, string mended, string logged)
    {
        WriteRuneFile(isWorn
            ? $$"""{"inventoryData":[{{KeptRune}}],"equipmentData":[{{damaged}}]}"""
            : $$"""{"inventoryData":[{{KeptRune}},{{damaged}}],"equipmentData":[]}""");
        ReadDataRune.Instance.LoadData();
        var bag = ReadDataRune.Instance.InventoryData;

        static string Told(ItemData rune) => $"{(rune.IsWorn ? $"hero {rune.heroID}" : "bag")} {rune.ID} {rune.currentLevel} {rune.amount}";
        Assert.Equal(
            ["bag 1 4 0", .. mended.Length > 0 ? [mended] : Array.Empty<string>()],
            bag.inventoryData.Concat(bag.equipmentData).Select(Told));
        Assert.Contains(game.App.Log.Problems, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(logged, StringComparison.Ordinal));
        // Mending one rune must not set the file aside, as that would cost the player the healthy
        // ones.
        Assert.False(Storage.Exists(RuneFile.Name + ".unreadable"));
        // Loading again has to give the same runes, so mending must not change its own result.
        ReadDataRune.Instance.LoadData();
        Assert.Equal(bag.inventoryData.Concat(bag.equipmentData).Select(Told), ReadDataRune.Instance.InventoryData.inventoryData
            .Concat(ReadDataRune.Instance.InventoryData.equipmentData).Select(Told));
    }

    /// <summary>
    /// The game stores the JSON as Base64 of its UTF-8 bytes, so even the broken texts above arrive
    /// in a valid wrapping.
    /// </summary>
    private static void WriteRuneFile(string json) =>
        Storage.WriteText(RuneFile.Name, Convert.ToBase64String(Encoding.UTF8.GetBytes(json)));
}
