namespace Lanternhold;

/// <summary>One VIP level: the points at which it begins and what it grants. Discounts, chances and bonuses are percents.</summary>
public sealed record VipTier(
    int Points, int HeroDiscount, int FreeTournaments, int GemDrop, int TrialBonus, int MineBonus, int RespawnSeconds, int ItemDiscount,
    int RuneDiscount)
{
    public const int Top = 7;

    /// <summary>By level; level 0 is no member.</summary>
    public static readonly IReadOnlyList<VipTier> All =
    [
        new(0, 0, 0, 0, 0, 0, 0, 0, 0),
        new(30, 10, 1, 5, 0, 0, 0, 0, 0),
        new(100, 10, 1, 5, 20, 0, 0, 0, 0),
        new(250, 20, 2, 10, 20, 10, 0, 0, 0),
        new(500, 20, 2, 10, 20, 10, 1, 0, 0),
        new(1000, 30, 3, 10, 30, 20, 1, 20, 0),
        new(2000, 30, 3, 30, 30, 30, 2, 30, 0),
        new(4000, 40, 4, 30, 40, 30, 3, 30, 20),
    ];

    public static int LevelAt(int points)
    {
        int level = Top;
        while (level > 0 && points < All[level].Points)
        {
            level--;
        }

        return level;
    }
}
