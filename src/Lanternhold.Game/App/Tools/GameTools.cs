namespace Lanternhold;

/// <summary>Functions that the whole game shares, split over files by subject. This one hands out ids.</summary>
public static partial class GameTools
{
    private const int SourceIdsPerTowerLevel = 10;

    private static readonly AppSlot<int> _uniqueId = new();

    /// <summary>1, 2, 3 and so on for the length of the run; event subscribers know their own records by it.</summary>
    public static int GetUniqueId() => ++_uniqueId.Value;

    /// <summary>The id that a tower's bullets, soldiers and attack effects carry.</summary>
    public static int GetTowerSourceId(int level, int id) => id + (level * SourceIdsPerTowerLevel);
}
