/*
 * Keeps the day's remaining free items and the one-time reward flags in one saved record.
 * NewRecord seeds it from preferences, the setters overwrite single counters and save at once, and
 * ResetFreeResourcesDailyData refills the allowances while carrying over what is not daily.
 * RestoreDataFromCloud replaces the whole record. Two marks for a running mine upgrade live in
 * preferences, outside the record, and are cleared separately.
 */
namespace Lanternhold;

/// <summary>What the player may still take for free today, and the one-time social rewards already taken.</summary>
public sealed class ReadWriteDataFreeResources() : SaveStore<ReadWriteDataFreeResources, FreeResourcesData>("/freeResourcesInfor.dat")
{
    public const int MAX_SHARE_PER_DAY = 1;
    public const int MAX_WATCH_AD_PER_DAY = 1;
    public const int MAX_INVITE_GEM = 100;
    public const int StartVideosPerDay = 10;

    // The preferences in which earlier versions kept these values; they seed a new file.
    public const string KEY_ONCE_LOGIN = "one_time_login";
    /// <summary>
    /// The login, fanpage and group keys serve twice: NewRecord reads the preference of that name,
    /// and SetOneTimeRewardStatus compares reward ids with the same text. Changing one alters both.
    /// </summary>
    public const string KEY_ONCE_LIKE_FANPAGE = "one_time_like_fanpage";
    public const string KEY_ONCE_JOIN_GROUP = "one_time_join_group";
    public const string KEY_SHARE_FANPAGE = "key_share_friend";
    public const string KEY_WATCH_AD = "key_watch_ad";
    public const string KEY_CURRENT_GEM_INVITE_FRIEND = "key_current_gem_invite_friend";
    public const string KEY_WATCH_AD_START = "key_watch_ad_start";
    public const string KEY_WATCH_AD_REWARD1 = "key_watch_ad_reward1";
    public const string KEY_WATCH_AD_REWARD2 = "key_watch_ad_reward2";
    public const string KEY_WATCH_AD_REWARD3 = "key_watch_ad_reward3";
    public const string KEY_AD_SPIN_REWARD = "key_ad_spin_reward";

    /// <summary>Set while the gem mine is being upgraded by video.</summary>
    public const string MineVideoUpgradeKey = "UpdateAdEmCurso";

    /// <summary>Set while the gem mine is being upgraded for gems.</summary>
    public const string MineGemUpgradeKey = "UpdateGemEmCurso";

    /// <summary>
    /// Applies only to a newly created record, which starts with 3 mine upgrades; the daily reset
    /// then gives 4. NewRecord reads no preference for this counter.
    /// </summary>
    private const int FirstDayMineUpgrades = 3;

    /// <summary>
    /// Builds a new record at each read, so the caller may keep or change it. The reward flags and
    /// the invite gems are not set here and come out as false and 0, which is why the daily reset
    /// must copy them over. A new daily counter needs its amount here, or the reset will leave it
    /// at 0.
    /// </summary>
    private static FreeResourcesData DailyAllowance => new()
    {
        currentSharePerDay = MAX_SHARE_PER_DAY,
        currentWatchAdsPerDay = MAX_WATCH_AD_PER_DAY,
        currentWatchAdsStartPerDay = StartVideosPerDay,
        currentWatchAdsRewardPerDay1 = 1,
        currentWatchAdsRewardPerDay2 = 1,
        currentWatchAdsRewardPerDay3 = 2,
        currentAdSpinPerDay = 4,
        currentAdUpgradeMinePerDay = 4,
        currentFreeRunePerDay = 1,
        currentAdRunePerDay = 5,
    };

    public bool IsUserGetReward_LogInFacebook() => Record.isUserGetRewardLoggedInFacebook;

    public bool IsUserGetReward_LikeFanpage() => Record.isUserGetRewardLikeFanpage;

    public bool IsUserGetReward_JoinGroup() => Record.isUserGetRewardJoinGroup;

    public int GetCurrentSharePerDay() => Record.currentSharePerDay;

    /// <summary>
    /// Takes the new count itself, not a difference, as the other counter setters do: to use one of
    /// 4 spins, a caller passes 3 to SetCurrentAdSpinRewardPerDay.
    /// </summary>
    public void SetCurrentSharePerDay(int value) => Set(out Record.currentSharePerDay, value);

    public int GetCurrentWatchAdsPerDay() => Record.currentWatchAdsPerDay;

    public void SetCurrentWatchAdsPerDay(int value) => Set(out Record.currentWatchAdsPerDay, value);

    public int GetCurrentGemCollectedByInvite() => Record.currentGemCollectedByInvite;

    public void SetCurrentGemCollectedByInvite(int value) => Set(out Record.currentGemCollectedByInvite, value);

    public int GetCurrentWatchAdsStartPerDay() => Record.currentWatchAdsStartPerDay;

    public void SetCurrentWatchAdsStartPerDay(int value) => Set(out Record.currentWatchAdsStartPerDay, value);

    public int GetCurrentWatchAdsRewardPerDay1() => Record.currentWatchAdsRewardPerDay1;

    public void SetCurrentWatchAdsRewardPerDay1(int value) => Set(out Record.currentWatchAdsRewardPerDay1, value);

    public int GetCurrentWatchAdsRewardPerDay2() => Record.currentWatchAdsRewardPerDay2;

    public void SetCurrentWatchAdsRewardPerDay2(int value) => Set(out Record.currentWatchAdsRewardPerDay2, value);

    public int GetCurrentWatchAdsRewardPerDay3() => Record.currentWatchAdsRewardPerDay3;

    public void SetCurrentWatchAdsRewardPerDay3(int value) => Set(out Record.currentWatchAdsRewardPerDay3, value);

    public int GetCurrentAdSpinRewardPerDay() => Record.currentAdSpinPerDay;

    public void SetCurrentAdSpinRewardPerDay(int value) => Set(out Record.currentAdSpinPerDay, value);

    public int GetCurrentFreeRunePerDay() => Record.currentFreeRunePerDay;

    public void SetCurrentFreeRunePerDay(int value) => Set(out Record.currentFreeRunePerDay, value);

    public int GetCurrentAdRunePerDay() => Record.currentAdRunePerDay;

    public void SetCurrentAdRunePerDay(int value) => Set(out Record.currentAdRunePerDay, value);

    public int GetCurrentAdUpgradeMinePerDay() => Record.currentAdUpgradeMinePerDay;

    /// <summary>
    /// Besides storing the count, this clears the mark of a running video upgrade, so even a call
    /// that only corrects the number ends that mark.
    /// </summary>
    public void SetCurrentAdUpgradeMinePerDay(int value)
    {
        Set(out Record.currentAdUpgradeMinePerDay, value);
        Prefs.SetInt(MineVideoUpgradeKey, 0);
    }

    /// <summary>
    /// Stores no count, whatever the name suggests: it only clears the mark of a running gem
    /// upgrade, and the record is neither changed nor saved.
    /// </summary>
    public void SetCurrentUpgradeMineGemPerDay() => Prefs.SetInt(MineGemUpgradeKey, 0);

    /// <summary>
    /// Flags are combined with |=, so a reward once taken stays taken whichever id comes next. A
    /// null or unknown id changes no flag, though the record is still saved.
    /// </summary>
    public void SetOneTimeRewardStatus(string? rewardID)
    {
        Record.isUserGetRewardLoggedInFacebook |= rewardID == KEY_ONCE_LOGIN;
        Record.isUserGetRewardLikeFanpage |= rewardID == KEY_ONCE_LIKE_FANPAGE;
        Record.isUserGetRewardJoinGroup |= rewardID == KEY_ONCE_JOIN_GROUP;
        SaveAll();
    }

    public void ResetFreeResourcesDailyData()
    {
        // Starts from the full allowance and carries over the three flags and the invite gems.
        // Leftovers do not add up: 1 spin left becomes 4, not 5, while 40 gems gathered by invites
        // stay 40. Any new field that must outlast the day has to be listed here.
        Record = DailyAllowance with
        {
            isUserGetRewardLoggedInFacebook = Record.isUserGetRewardLoggedInFacebook,
            isUserGetRewardLikeFanpage = Record.isUserGetRewardLikeFanpage,
            isUserGetRewardJoinGroup = Record.isUserGetRewardJoinGroup,
            currentGemCollectedByInvite = Record.currentGemCollectedByInvite,
        };
        SaveAll();
        // Replacing the record does not touch the upgrade marks, since they are preferences, so
        // both are cleared by hand.
        Prefs.SetInt(MineVideoUpgradeKey, 0);
        Prefs.SetInt(MineGemUpgradeKey, 0);
        Log.Info("Reset daily data!");
    }

    /// <summary>Without a backup nothing is left until the next day.</summary>
    public void RestoreDataFromCloud(UserData_FreeResources? restoredData)
    {
        // A missing backup clears the one-time flags and the invite gems along with the daily
        // counters. A present one is copied, so later setters do not write into the caller's
        // object.
        Record = restoredData is null ? new FreeResourcesData() : restoredData with { };
        SaveRestored();
    }

    /// <summary>
    /// Only values below zero are changed, so -2 becomes 0. A counter above its daily allowance is
    /// kept until the next reset, and no record is turned down.
    /// </summary>
    protected override bool Mend(FreeResourcesData record, Mends mends)
    {
        mends.Amount(ref record.currentSharePerDay);
        mends.Amount(ref record.currentWatchAdsPerDay);
        mends.Amount(ref record.currentGemCollectedByInvite);
        mends.Amount(ref record.currentWatchAdsStartPerDay);
        mends.Amount(ref record.currentWatchAdsRewardPerDay1);
        mends.Amount(ref record.currentWatchAdsRewardPerDay2);
        mends.Amount(ref record.currentWatchAdsRewardPerDay3);
        mends.Amount(ref record.currentAdSpinPerDay);
        mends.Amount(ref record.currentAdUpgradeMinePerDay);
        mends.Amount(ref record.currentFreeRunePerDay);
        mends.Amount(ref record.currentAdRunePerDay);
        return true;
    }

    protected override FreeResourcesData NewRecord()
    {
        // Read once into a local because the property builds a new record each time. Its amounts
        // are the fallbacks for counters that have no stored preference.
        var daily = DailyAllowance;
        return new FreeResourcesData
        {
            isUserGetRewardLoggedInFacebook = Prefs.GetInt(KEY_ONCE_LOGIN) == 1,
            isUserGetRewardLikeFanpage = Prefs.GetInt(KEY_ONCE_LIKE_FANPAGE) == 1,
            isUserGetRewardJoinGroup = Prefs.GetInt(KEY_ONCE_JOIN_GROUP) == 1,
            currentSharePerDay = Prefs.GetInt(KEY_SHARE_FANPAGE, daily.currentSharePerDay),
            currentWatchAdsPerDay = Prefs.GetInt(KEY_WATCH_AD, daily.currentWatchAdsPerDay),
            currentGemCollectedByInvite = Prefs.GetInt(KEY_CURRENT_GEM_INVITE_FRIEND),
            currentWatchAdsStartPerDay = Prefs.GetInt(KEY_WATCH_AD_START, daily.currentWatchAdsStartPerDay),
            currentWatchAdsRewardPerDay1 = Prefs.GetInt(KEY_WATCH_AD_REWARD1, daily.currentWatchAdsRewardPerDay1),
            currentWatchAdsRewardPerDay2 = Prefs.GetInt(KEY_WATCH_AD_REWARD2, daily.currentWatchAdsRewardPerDay2),
            currentWatchAdsRewardPerDay3 = Prefs.GetInt(KEY_WATCH_AD_REWARD3, daily.currentWatchAdsRewardPerDay3),
            currentAdSpinPerDay = Prefs.GetInt(KEY_AD_SPIN_REWARD, daily.currentAdSpinPerDay),
            currentAdUpgradeMinePerDay = FirstDayMineUpgrades,
            currentFreeRunePerDay = Prefs.GetInt("key_free_rune_reward", daily.currentFreeRunePerDay),
            currentAdRunePerDay = Prefs.GetInt("key_ad_rune_reward", daily.currentAdRunePerDay),
        };
    }

    /// <summary>
    /// The out argument points at the field inside the current Record, so the new value is in place
    /// before SaveAll runs. No range is checked here; callers must pass a sensible count.
    /// </summary>
    private void Set(out int counter, int value)
    {
        counter = value;
        SaveAll();
    }
}
