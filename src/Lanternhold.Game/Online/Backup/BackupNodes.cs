/*
 * Takes a snapshot of the player's progress for the cloud. Build calls the builders one after
 * another and turns each record into JSON through CloudJson, paired with its node name. Each
 * builder reads its store's singleton at the moment of the call and returns a new record, without
 * changing the store. Some lists have a fixed length set by the constants, while others follow the
 * owned heroes, the unlocked maps and themes, or a list of keys. DataRestoreDeliver reads the same
 * records back, so their shapes must stay in step with it.
 */
using static Lanternhold.Online.DataCloudSaverStaticVariable;

namespace Lanternhold.Online;

/// <summary>Fills one backup record from each save store, in the order in which a backup writes them.</summary>
public static class BackupNodes
{
    /// <summary>
    /// These counts are loop bounds over ids that start at zero, so four towers are ids 0 to 3.
    /// Raising what the game offers without raising the count leaves the new entries out of the
    /// backup.
    /// </summary>
    private const int TowerTypes = 4;
    private const int PowerUpItems = 9;
    private const int SkillsPerHero = 4;
    private const int BattleLevels = 3;
    private const int TrialDays = 7;
    private const int CalendarDays = 31;

    /// <summary>The twelve nodes with their JSON, hero first and daily reward last.</summary>
    public static IReadOnlyList<(string Node, string Json)> Build() =>
    [
        (FIREBASE_NODE_USERDATA_HERO, CloudJson.ToText(Hero())),
        (FIREBASE_NODE_USERDATA_GLOBALUPGRADE, CloudJson.ToText(GlobalUpgrade())),
        (FIREBASE_NODE_USERDATA_MAP, CloudJson.ToText(Map())),
        (FIREBASE_NODE_USERDATA_THEME, CloudJson.ToText(Theme())),
        (FIREBASE_NODE_USERDATA_USERPROFILE, CloudJson.ToText(UserProfile())),
        (FIREBASE_NODE_USERDATA_POWERUPITEM, CloudJson.ToText(PowerupItem())),
        (FIREBASE_NODE_USERDATA_TUTORIAL, CloudJson.ToText(Tutorial())),
        (FIREBASE_NODE_USERDATA_DAILYTRIAL, CloudJson.ToText(DailyTrial())),
        (FIREBASE_NODE_USERDATA_OFFER, CloudJson.ToText(Offer())),
        (FIREBASE_NODE_USERDATA_FREERESOURCES, CloudJson.ToText(FreeResources())),
        (FIREBASE_NODE_USERDATA_SALEBUNDLE, CloudJson.ToText(SaleBundle())),
        (FIREBASE_NODE_USERDATA_DAILYREWARD, CloudJson.ToText(DailyReward())),
    ];

    /// <summary>
    /// Covers owned heroes only, which is why isOwned is a constant true and a missing id means a
    /// hero that is not owned. The experience saved is the total, not the part earned within the
    /// current level.
    /// </summary>
    public static UserData_Hero Hero()
    {
        var store = ReadWriteDataHero.Instance;
        var heroes = new List<UserData_Hero_Unique>();
        foreach (int id in store.GetListHeroIDOwned())
        {
            var skills = new List<int>(SkillsPerHero);
            for (int skill = 0; skill < SkillsPerHero; skill++)
            {
                // The position in the list is the skill id, so the order of this loop is part of
                // the format.
                skills.Add(store.GetSkillPoint(id, skill));
            }

            heroes.Add(new UserData_Hero_Unique
            {
                id = id,
                level = store.GetCurrentHeroLevel(id),
                exp = store.GetCurrentHeroTotalExp(id),
                isOwned = true,
                ownedPet = store.IsPetUnlocked(id),
                skillUpgraded = skills,
            });
        }

        return new UserData_Hero { listHeroData = heroes };
    }

    /// <summary>
    /// Writes an entry for each tower, including those not upgraded yet.
    /// </summary>
    public static UserData_GlobalUpgrade GlobalUpgrade()
    {
        var towers = new List<UserData_GlobalUpgrade_Unique>(TowerTypes);
        for (int tower = 0; tower < TowerTypes; tower++)
        {
            towers.Add(new UserData_GlobalUpgrade_Unique
            {
                towerID = tower,
                towerUpgradedLevel = ReadWriteDataGlobalUpgrade.Instance.GetCurrentUpgradeLevel(tower),
            });
        }

        return new UserData_GlobalUpgrade { listUpgradedTower = towers };
    }

    /// <summary>
    /// Saves the maps from 0 up to and including the furthest unlocked one. With map 4 unlocked
    /// that makes five entries, hence the + 1 in the capacity; maps beyond it are not written.
    /// </summary>
    public static UserData_Map Map()
    {
        var store = ReadWriteDataMap.Instance;
        int frontier = store.GetMapIDUnlocked();
        var maps = new List<UserData_Map_Unique>(frontier + 1);
        for (int map = 0; map <= frontier; map++)
        {
            var levels = new List<MapDataLevelStars?>(BattleLevels);
            for (int level = 0; level < BattleLevels; level++)
            {
                // The position stands for the battle level. A null from the store is added too, so
                // that later levels keep their places.
                levels.Add(store.GetStarLevelsByMapMode(map, level));
            }

            maps.Add(new UserData_Map_Unique
            {
                mapID = map,
                starEarned = store.GetStarEarnedByMap(map),
                playCount = store.GetCurrentPlayCount(map),
                playCount_victory = store.GetCurrentPlayCount_Victory(map),
                playCount_defeat = store.GetCurrentPlayCount_Defeat(map),
                listLevelStarsData = levels,
            });
        }

        return new UserData_Map
        {
            mapIDUnlocked = frontier,
            lastMapIDPlayed = store.GetLastMapIDPlayed(),
            lastMapModeChoose = store.GetLastMapModeChoose(),
            listDataMap = maps,
        };
    }

    /// <summary>
    /// Spreads the single highest unlocked id into a full list: 2 becomes 0, 1, 2. Themes therefore
    /// count as unlocked in order, without gaps.
    /// </summary>
    public static UserData_Theme Theme()
    {
        var store = ReadWriteDataTheme.Instance;
        var unlocked = new List<int>();
        for (int theme = 0; theme <= store.GetThemeIDUnlocked(); theme++)
        {
            unlocked.Add(theme);
        }

        return new UserData_Theme { lastThemeIDPlayed = store.GetLastThemeIDPlayed(), listThemeIDUnlocked = unlocked };
    }

    /// <summary>
    /// Joins two stores in one record, the profile and the purse. On a restore the same record goes
    /// to both, so a currency field dropped here would be lost to the purse. The rank and exp
    /// fields are constants and are read from no store.
    /// </summary>
    public static UserData_UserProfile UserProfile()
    {
        var profile = ReadWriteDataUserProfile.Instance;
        var purse = ReadWriteDataPlayerCurrency.Instance;
        return new UserData_UserProfile
        {
            userID = profile.GetUserID(),
            userName = profile.GetUserName(),
            renameCount = profile.GetRenameCount(),
            renameItemQuantity = profile.GetRenameItemQuantity(),
            rank = "empty",
            league = profile.GetLeagueValue(),
            exp = 0,
            countryCode = profile.GetUserRegionCode(),
            totalGem = purse.GetCurrentGem(),
            totalStone = purse.GetCurrentStone(),
            totalKey = purse.GetCurrentKey(),
            totalVipPoints = purse.GetCurrentVipPoints(),
            // The copy in the cloud is of this moment, and a restore shows it as the last backup.
            lastTimeBackup = ReadWriteDataUserProfile.Now,
        };
    }

    /// <summary>
    /// Items that the player has none of are written as well, with the quantity the store reports.
    /// </summary>
    public static UserData_PowerupItem PowerupItem()
    {
        var items = new List<UserData_PowerupItem_Unique?>(PowerUpItems);
        for (int item = 0; item < PowerUpItems; item++)
        {
            items.Add(new UserData_PowerupItem_Unique { itemID = item, quantity = ReadWriteDataPowerUpItem.Instance.GetCurrentItemQuantity(item) });
        }

        return new UserData_PowerupItem { listDataPowerupItems = items };
    }

    /// <summary>
    /// Passes the store's query to Flags, which asks it once for each entry of the key list.
    /// </summary>
    public static UserData_Tutorial Tutorial() =>
        new() { ListTutorialData = Flags(ReadWriteDataTutorial.allTutorialKeys, ReadWriteDataTutorial.Instance.GetTutorialStatus) };

    /// <summary>
    /// Writes a full week, days 0 to 6, played or not, and the store's current day index beside it.
    /// </summary>
    public static UserData_DailyTrial DailyTrial()
    {
        var store = ReadWriteDataDailyTrial.Instance;
        var days = new List<UserData_DailyTrial_Unique?>(TrialDays);
        for (int day = 0; day < TrialDays; day++)
        {
            days.Add(new UserData_DailyTrial_Unique { day = day, missionDoneTier = store.GetDoneMissionTier(day), playCount = store.GetPlayCount(day) });
        }

        return new UserData_DailyTrial { listDataDailyTrial = days, currentDay = store.GetCurrentDayIndex() };
    }

    /// <summary>
    /// Has the same form as the tutorial record; true means that the offer has been processed.
    /// </summary>
    public static UserData_Offer Offer() =>
        new() { ListOfferData = Flags(ReadWriteDataOffers.allOfferKeys, ReadWriteDataOffers.Instance.IsOfferProcessed) };

    /// <summary>
    /// A flat copy with no list: three one-time rewards as flags, then the counters as the store
    /// holds them at this moment. A new counter has to be added here by hand to reach the cloud.
    /// </summary>
    public static UserData_FreeResources FreeResources()
    {
        var store = ReadWriteDataFreeResources.Instance;
        return new UserData_FreeResources
        {
            isUserGetRewardLoggedInFacebook = store.IsUserGetReward_LogInFacebook(),
            isUserGetRewardLikeFanpage = store.IsUserGetReward_LikeFanpage(),
            isUserGetRewardJoinGroup = store.IsUserGetReward_JoinGroup(),
            currentSharePerDay = store.GetCurrentSharePerDay(),
            currentWatchAdsPerDay = store.GetCurrentWatchAdsPerDay(),
            currentGemCollectedByInvite = store.GetCurrentGemCollectedByInvite(),
            currentWatchAdsStartPerDay = store.GetCurrentWatchAdsStartPerDay(),
            currentWatchAdsRewardPerDay1 = store.GetCurrentWatchAdsRewardPerDay1(),
            currentWatchAdsRewardPerDay2 = store.GetCurrentWatchAdsRewardPerDay2(),
            currentWatchAdsRewardPerDay3 = store.GetCurrentWatchAdsRewardPerDay3(),
            currentAdSpinPerDay = store.GetCurrentAdSpinRewardPerDay(),
            currentAdUpgradeMinePerDay = store.GetCurrentAdUpgradeMinePerDay(),
            currentFreeRunePerDay = store.GetCurrentFreeRunePerDay(),
            currentAdRunePerDay = store.GetCurrentAdRunePerDay(),
        };
    }

    /// <summary>
    /// Follows the configured list of special packs, so a pack taken off that list is no longer
    /// backed up. Expired and bought are separate answers from the store, and neither is worked out
    /// from the other.
    /// </summary>
    public static UserData_SaleBundle SaleBundle()
    {
        var store = ReadWriteDataSaleBundle.Instance;
        var packs = new List<UserData_SaleBundle_Unique?>(MarketingConfig.productIDSpecialPack.Count);
        foreach (string id in MarketingConfig.productIDSpecialPack)
        {
            packs.Add(new UserData_SaleBundle_Unique
            {
                bundleID = id,
                isExpired = store.GetSpecialPackExpireStatus(id),
                isBought = store.GetSpecialPackBuyStatus(id),
            });
        }

        return new UserData_SaleBundle { ListSaleBundleData = packs };
    }

    /// <summary>
    /// Writes 31 entries, days 0 to 30, whatever the length of the month.
    /// </summary>
    public static UserData_DailyReward DailyReward()
    {
        var store = ReadWriteDataDailyReward.Instance;
        var days = new List<UserData_DailyReward_Unique?>(CalendarDays);
        for (int day = 0; day < CalendarDays; day++)
        {
            days.Add(new UserData_DailyReward_Unique { day = day, isReceivedReward = store.IsReceivedReward(day), isReceivedBonus = store.IsReceivedBonus(day) });
        }

        return new UserData_DailyReward { currentDay = store.GetCurrentDay(), listDailyRewardData = days };
    }

    // A key that is listed twice is written once, where it first stands.
    private static Dictionary<string, bool> Flags(IReadOnlyList<string> keys, Func<string, bool> status)
    {
        // As a dictionary it becomes a JSON object with each key as a property name and true or
        // false as its value.
        var flags = new Dictionary<string, bool>();
        foreach (string key in keys)
        {
            // TryAdd keeps the first value and does not throw on a repeated key, as Add would; the
            // status is still queried for the repeat.
            flags.TryAdd(key, status(key));
        }

        return flags;
    }
}
