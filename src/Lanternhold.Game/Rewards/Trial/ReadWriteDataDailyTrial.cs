namespace Lanternhold.Data;

/// <summary>The player's place in the seven-day trial. A day passes only once its first tier is reached.</summary>
public sealed class ReadWriteDataDailyTrial() : SaveStore<ReadWriteDataDailyTrial, DailyTrialSerializeData>(DB_NAME)
{
    public const int missionDoneMaxTier = 2;
    public const int maxDay = TrialSchedule.Days - 1;

    private const string DB_NAME = "/dailyTrialData.dat";
    private const string BattlesKey = "MAP_DAILY_PARAM";
    private const string RewardsKey = "MAP_DAILY_REWARD_PARAM";

    private static DailyTrialParameter Table => DailyTrialParameter.Instance;

    public int GetCurrentDayIndex() => Record.currentDay;

    public int GetHeroDailyTrialLevel() => TrialSchedule.HeroLevel;

    public int GetDoneMissionTier(int day) => Record.listDailyTrialData[day].missionDoneTier;

    public bool IsDoneMaxTierMission(int day) => GetDoneMissionTier(day) == missionDoneMaxTier;

    public int GetPlayCount(int day) => Record.listDailyTrialData[day].playCount;

    public void SetDoneMissionTier(int day, int currentTier)
    {
        Record.listDailyTrialData[day].missionDoneTier = currentTier;
        SaveAll();
    }

    public void IncreasePlayCount(int day)
    {
        var trial = Record.listDailyTrialData[day];
        trial.playCount = Added(trial.playCount, 1);
        SaveAll();
    }

    /// <summary>Run at the first launch of a calendar day.</summary>
    public void IncreaseDay()
    {
        if (GetDoneMissionTier(Record.currentDay) > DailyTrialData.NoTier)
        {
            Record.currentDay++;
        }

        if (Record.currentDay > maxDay)
        {
            ResetData();
        }
        else
        {
            SaveAll();
        }
    }

    /// <summary>The developers' shortcut: today counts as fully won and the next day begins.</summary>
    public void IncreaseDayTest()
    {
        SetDoneMissionTier(Record.currentDay, missionDoneMaxTier);
        IncreaseDay();
    }

    /// <summary>Begins a new week with newly drawn heroes and rewards.</summary>
    public void ResetData()
    {
        Record = NewRecord();
        SaveAll();

        int firstDayNumber = Table.GetParameter(0).days + TrialSchedule.Days;
        Prefs.SetString(BattlesKey, TrialSchedule.RandomBattles(firstDayNumber));
        ReadInputParam(reset: true);
        Prefs.SetString(RewardsKey, TrialSchedule.RandomRewards());
        ReadRewardParam();
    }

    /// <summary>Loads the week's battles into the trial table. Days already there stay unless it is reset.</summary>
    public void ReadInputParam(bool reset)
    {
        if (reset)
        {
            Table.ClearParameter();
        }

        ReadSchedule(BattlesKey, TrialSchedule.FirstBattles, (rows, i) => Table.SetParameter(DailyTrialParam.From(rows[i])));
    }

    /// <summary>Loads the week's rewards into the trial table, with the player's VIP bonus as it stands now.</summary>
    public void ReadRewardParam()
    {
        Table.ClearRewardParameter();
        ReadSchedule(RewardsKey, TrialSchedule.FirstRewards, (rows, i) => Table.SetRewardParameter(WithVipBonus(rows, i)));
    }

    /// <summary>Days that the backup lacks are unplayed; without a backup the current day stays.</summary>
    public void RestoreDataFromCloud(UserData_DailyTrial? restoredData)
    {
        Record.currentDay = restoredData?.currentDay ?? Record.currentDay;
        for (int day = 0; day <= maxDay; day++)
        {
            Record.listDailyTrialData[day] = restoredData?.listDataDailyTrial?.ElementAtOrDefault(day) is { } backup
                ? new DailyTrialData { missionDoneTier = backup.missionDoneTier, playCount = backup.playCount }
                : new DailyTrialData();
        }

        Log.Info($"Restored the trial week at day {Record.currentDay}");
        SaveRestored();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ReadInputParam(reset: false);
        ReadRewardParam();
    }

    protected override DailyTrialSerializeData NewRecord() =>
        new() { listDailyTrialData = Enumerable.Range(0, TrialSchedule.Days).ToDictionary(day => day, _ => new DailyTrialData()) };

    /// <summary>A day outside the week says nothing plain about where the player stands in it.</summary>
    protected override bool Mend(DailyTrialSerializeData record, Mends mends) =>
        record.currentDay is >= 0 and <= maxDay && Enumerable.Range(0, TrialSchedule.Days).All(record.listDailyTrialData.ContainsKey)
        && HasNoGaps(record.listDailyTrialData.Values);

    private static void ReadSchedule(string key, Func<string> firstWeek, Action<List<CsvRow>, int> take)
    {
        if (Prefs.GetString(key).Length == 0)
        {
            Prefs.SetString(key, firstWeek());
        }

        try
        {
            var rows = CSVReader.ReadPrefs(Prefs.GetString(key));
            for (int i = 0; i < rows.Count; i++)
            {
                take(rows, i);
            }
        }
        catch (Exception)
        {
            TableReader.ShowError(key);
            throw;
        }
    }

    private static DailyTrialRewardParam WithVipBonus(List<CsvRow> rows, int index)
    {
        var reward = DailyTrialRewardParam.From(rows[index]);
        if (reward.gem_bonus <= 0 || reward.reward_level != missionDoneMaxTier)
        {
            return reward;
        }

        // The bonus on all three tiers is paid with the top one.
        int gemsOfTheDay = rows[index - 2].Int("gem_bonus") + rows[index - 1].Int("gem_bonus") + reward.gem_bonus;
        int bonus = ReadWriteDataPlayerCurrency.Instance.GetVipGemDailyTrial() * gemsOfTheDay / 100;
        return reward with { gem_bonus = reward.gem_bonus + bonus };
    }
}
