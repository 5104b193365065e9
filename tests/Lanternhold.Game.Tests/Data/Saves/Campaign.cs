/*
 * Records victories through the same map store that the tests read, one map at a time or, with
 * Reach, from the present frontier up to the one before the given map.
 */
namespace Lanternhold.Tests;

/// <summary>Puts campaign progress into the saves without fighting for it.</summary>
internal static class Campaign
{
    public static void Win(int map, BattleLevel level = BattleLevel.Easy, int stars = 3)
    {
        // Set first, because the stars go to this level.
        MiddleDelivery.Instance.BattleLevel = level;
        ReadWriteDataMap.Instance.IncreaseMapIdUnlock(map);
        ReadWriteDataMap.Instance.IncreaseModeResult(map);
        ReadWriteDataMap.Instance.SaveStarEarned(map, stars);
    }

    public static void Reach(int frontier, int stars = 3)
    {
        for (int map = ReadWriteDataMap.Instance.GetMapIDUnlocked(); map < frontier; map++)
        {
            Win(map, stars: stars);
        }
    }
}
