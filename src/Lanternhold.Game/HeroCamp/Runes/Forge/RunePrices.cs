namespace Lanternhold.HeroCamp;

/// <summary>What it costs to upgrade and to fuse runes, and what they sell for.</summary>
public static class RunePrices
{
    private const int FirstLevelThatTakesStones = 7;
    private const int ChanceOffTheTable = 10;

    private static readonly int[] Chances = [100, 90, 80, 70, 60, 50, 35, 20, 15, 10, 7, 6, 5, 4, 2, 1];
    private static readonly int[] FusePrices = [5, 15, 45, 135, 0];
    private static readonly int[] SaleValues = [1, 3, 9, 27, 81];

    /// <summary>The chance in percent that an upgrade from this level succeeds.</summary>
    public static int GetChance(int level) => (uint)level < Chances.Length ? Chances[level] : ChanceOffTheTable;

    public static int GetGemRequired(int level, Rarity rarity) => ((int)rarity + 1) * (level < 2 ? 2 + level : 2 * level);

    public static int GetStoneRequired(int level, Rarity rarity) =>
        level is >= FirstLevelThatTakesStones and < ItemData.MaxLevel ? ((int)rarity + 1) * (level - FirstLevelThatTakesStones + 1) : 0;

    public static int GetStoneRequiredFundir(Rarity rarity) => FusePrices[(int)rarity];

    public static int GetStoneSellReceive(int level, Rarity rarity) => level + SaleValues[(int)rarity];
}
