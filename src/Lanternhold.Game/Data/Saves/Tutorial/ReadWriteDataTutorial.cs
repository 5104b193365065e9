/*
 * Keeps a passed-or-not flag for each lesson id in a record that the base store loads on creation.
 * Queries read the record in memory and setters change it, then hand it whole to the disk. The
 * lesson now showing is held beside the record and is not saved, so it starts as null with each
 * new store.
 */
namespace Lanternhold;

/// <summary>Which lessons the player has passed.</summary>
public sealed class ReadWriteDataTutorial() : SaveStore<ReadWriteDataTutorial, TutorialData>("/tutorialInfor.dat")
{
    /// <summary>
    /// The text of each id is the key its flag is saved under, so changing one would cut players
    /// off from the flag they already have.
    /// </summary>
    public const string TUTORIAL_ID_SELECT_MAP = "TutorialSelectMapPassed";
    public const string TUTORIAL_ID_START_GAME_MAP_LEVEL = "TutorialMapLevelStartGame";
    public const string TUTORIAL_ID_BRING_FIRST_HERO = "TutorialBringFirstHeroPassed";

    // The four steps of the first battle are one lesson, passed or not together.
    public const string TUTORIAL_ID_BUILD_TOWER = "TutorialBuildtowerPassed";
    public const string TUTORIAL_ID_HERO_MOVE = TUTORIAL_ID_BUILD_TOWER;
    public const string TUTORIAL_ID_CALL_ENEMY = TUTORIAL_ID_BUILD_TOWER;
    public const string TUTORIAL_ID_USE_SPEED_UP = TUTORIAL_ID_BUILD_TOWER;

    public const string TUTORIAL_ID_HERO_SKILL = "TutorialUseHeroSkillPassed";
    public const string TUTORIAL_ID_LUCKY_CHEST = "TutorialOpenLuckyChest";
    public const string TUTORIAL_ID_GET_LUCKY_CHEST_BY_VIDEO = "TutorialGetLuckyChestByVideo";
    public const string TUTORIAL_ID_WORLD_MAP = "WorldMapTutorialPassed";
    public const string TUTORIAL_ID_GO_HERO_CAMP_1ST = "TutorialToHeroCampPanelPassed";
    public const string TUTORIAL_ID_UPGRADE_HERO_LEVEL = "TutorialUpgradeHeroByGemPassed";
    public const string TUTORIAL_ID_GO_GLOBAL_UPGRADE = "TutorialToUpgradePanelPassed";
    public const string TUTORIAL_ID_GLOBAL_UPGRADE = "TutorialInUpgradePanelPassed";
    public const string TUTORIAL_ID_SELECT_SECOND_MAP = "TutorialSelectSecondMapPassed";
    public const string TUTORIAL_ID_BRING_SECOND_HERO = "TutorialBringSecondHeroPassed";
    public const string TUTORIAL_ID_GO_HERO_CAMP_2ND = "TutorialToHeroCampPanel2Passed";
    public const string TUTORIAL_ID_UPGRADE_HERO_SKILL = "TutorialUseHeroSkillPointPassed";
    public const string TUTORIAL_ID_GO_TOURNAMENT = "TutorialToTournament";

    /// <summary>
    /// Names 20 entries but only 17 different keys, since the four steps of the first battle share
    /// one; code that fills a map from this list must accept repeats.
    /// </summary>
    public static readonly IReadOnlyList<string> allTutorialKeys =
    [
        TUTORIAL_ID_SELECT_MAP, TUTORIAL_ID_START_GAME_MAP_LEVEL, TUTORIAL_ID_BRING_FIRST_HERO, TUTORIAL_ID_BUILD_TOWER,
        TUTORIAL_ID_HERO_MOVE, TUTORIAL_ID_CALL_ENEMY, TUTORIAL_ID_USE_SPEED_UP, TUTORIAL_ID_HERO_SKILL,
        TUTORIAL_ID_LUCKY_CHEST, TUTORIAL_ID_GET_LUCKY_CHEST_BY_VIDEO, TUTORIAL_ID_WORLD_MAP, TUTORIAL_ID_GO_HERO_CAMP_1ST,
        TUTORIAL_ID_UPGRADE_HERO_LEVEL, TUTORIAL_ID_GO_GLOBAL_UPGRADE, TUTORIAL_ID_GLOBAL_UPGRADE, TUTORIAL_ID_SELECT_SECOND_MAP,
        TUTORIAL_ID_BRING_SECOND_HERO, TUTORIAL_ID_GO_HERO_CAMP_2ND, TUTORIAL_ID_UPGRADE_HERO_SKILL, TUTORIAL_ID_GO_TOURNAMENT,
    ];

    /// <summary>The lesson that showed last; the skip button ends it.</summary>
    public Tutorial.TutorialUnit? currentTutorial { get; set; }

    public bool GetTutorialStatus(string tutorialID)
    {
        // TryAdd succeeds only when the id has no entry, so just the first query for a new id
        // causes a save.
        if (Record.listTutorialData.TryAdd(tutorialID, false))
        {
            SaveAll();
        }

        return Record.listTutorialData[tutorialID];
    }

    public void SetTutorialStatus(string tutorialID, bool value)
    {
        Record.listTutorialData[tutorialID] = value;
        SaveAll();
    }

    public void SkipAllTutorials()
    {
        foreach (string key in allTutorialKeys)
        {
            // Assigning through the indexer lets the repeated battle key pass, where Add would
            // throw on its second turn.
            Record.listTutorialData[key] = true;
        }

        // One save after the loop covers all the flags, as the record is written whole.
        SaveAll();
        Log.Info("Skip All Tutorial!");
    }

    public void SetCurrentTutorialPass()
    {
        if (currentTutorial.IsAlive())
        {
            // No flag is written here; the lesson itself is told to pass, and only if it is still
            // alive.
            currentTutorial.SetTutorialPassed();
        }
    }

    public void RestoreDataFromCloud(UserData_Tutorial restoredData)
    {
        // Flags come from the backup alone and replace the current map, so progress made since
        // then is not merged in.
        Record.listTutorialData = FlagMap.FromBackup(allTutorialKeys, restoredData.ListTutorialData);
        SaveRestored();
    }

    /// <summary>
    /// Used when the save file is missing or unreadable; flags then come from the preferences
    /// instead of all starting as false.
    /// </summary>
    protected override TutorialData NewRecord() => new() { listTutorialData = FlagMap.FromPreferences(allTutorialKeys) };
}
