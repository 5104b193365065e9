/*
 * Saves the mine's new level with matching storage, then hides the mine offer if there is one and
 * confirms.
 */
namespace Lanternhold.Store;

/// <summary>Lifts the gem mine to its next milestone; both mine products do the same.</summary>
internal static class MineGrant
{
    private const string LevelKey = "mine_level";
    private const string StorageKey = "armazenamento";
    private const int FirstMilestone = 5;
    private const int LastMilestone = 10;
    private const int StoragePerLevel = 10;

    public static void UpdateToLevel()
    {
        int level = Prefs.GetInt(LevelKey, 1);
        // Level 1 becomes 5 with storage 50, level 7 becomes 10 with storage 100, and level 12
        // stays, so a purchase never lowers the mine.
        level = level < FirstMilestone ? FirstMilestone : Math.Max(level, LastMilestone);
        Prefs.SetInt(StorageKey, level * StoragePerLevel);
        Prefs.SetInt(LevelKey, level);
        if (UpgradeLevelMine.Existing is { } offer)
        {
            offer.Hide();
        }

        StoreNotices.ShowWithOk(GameTools.GetLocalization("UP_MINE_DONE"));
    }
}
