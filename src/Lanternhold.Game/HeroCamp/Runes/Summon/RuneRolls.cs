namespace Lanternhold.HeroCamp;

/// <summary>The luck of a summon. It never gives a legendary rune: those are only fused.</summary>
public static class RuneRolls
{
    private const int TypeCount = (int)ItemType.Material + 1;

    /// <param name="roll">From 0 to 100.</param>
    public static Rarity RarityAt(double roll) => roll switch
    {
        < 54 => Rarity.Common,
        < 96.5 => Rarity.Uncommon,
        < 99.5 => Rarity.Rare,
        _ => Rarity.Epic,
    };

    public static ItemType GenerateTypeRune() => (ItemType)Rng.Game.Range(0, TypeCount);

    /// <summary>Rolls the definitions of a summon. The first of several is always rare.</summary>
    public static List<ItemInfo> GenerateRunes(int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        var rarity = RarityAt(Rng.Game.Value * 100.0);
        return ReadDataRune.Instance.AllRunes.Find(index == 0 && count > 1 ? Rarity.Rare : rarity, GenerateTypeRune())
            ?? throw new InvalidOperationException("The rune sheet lacks a rune that can be summoned.");
    })];
}
