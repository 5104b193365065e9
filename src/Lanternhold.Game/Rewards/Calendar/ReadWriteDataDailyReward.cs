namespace Lanternhold.Data;

/// <summary>The player's place in the 30-day login calendar. It waits for the player: a day passes only once it is claimed.</summary>
public sealed class ReadWriteDataDailyReward() : SaveStore<ReadWriteDataDailyReward, DailyRewardSerializeData>(DB_NAME)
{
    public const int maxDay = 30;

    private const string DB_NAME = "/dailyRewardData.dat";
    private const int minDay = 0;

    public int GetCurrentDay() => Record.currentDay;

    public bool IsReceivedReward(int dayIndex) => Record.listDailyRewardData[dayIndex].isReceivedReward;

    public bool IsReceivedBonus(int dayIndex) => Record.listDailyRewardData[dayIndex].isReceivedBonus;

    public void SetReceiveRewardStatus(int dayIndex)
    {
        Record.listDailyRewardData[dayIndex].isReceivedReward = true;
        SaveAll();
    }

    public void SetReceiveBonusStatus(int dayIndex)
    {
        Record.listDailyRewardData[dayIndex].isReceivedBonus = true;
        SaveAll();
    }

    /// <summary>Run at the first launch of a calendar day.</summary>
    public void TryIncreaseDay()
    {
        if (!IsReceivedReward(Record.currentDay))
        {
            Log.Info("chưa nhận reward, chưa tăng ngày!");
            return;
        }

        Log.Info("đã nhận reward, tăng ngày!");
        if (++Record.currentDay < maxDay)
        {
            SaveAll();
            return;
        }

        Log.Info("reset ngày nhận dailyreward");
        Record.currentDay = minDay;
        ResetData();
    }

    /// <summary>Clears every claim.</summary>
    public void ResetData()
    {
        Record.listDailyRewardData = UnclaimedDays();
        SaveAll();
    }

    /// <summary>Days that the backup lacks are unclaimed; without a backup the current day stays.</summary>
    public void RestoreDataFromCloud(UserData_DailyReward? restoredData)
    {
        Record.currentDay = restoredData?.currentDay ?? Record.currentDay;
        Record.listDailyRewardData = UnclaimedDays();
        foreach (var (day, backup) in Record.listDailyRewardData.Zip(restoredData?.listDailyRewardData ?? []))
        {
            day.isReceivedReward = backup?.isReceivedReward ?? false;
            day.isReceivedBonus = backup?.isReceivedBonus ?? false;
        }

        Log.Info($"Restored the login calendar at day {Record.currentDay}");
        SaveRestored();
    }

    protected override DailyRewardSerializeData NewRecord() => new() { listDailyRewardData = UnclaimedDays() };

    /// <summary>A day outside the calendar says nothing plain about where the player stands in it.</summary>
    protected override bool Mend(DailyRewardSerializeData record, Mends mends) =>
        record.currentDay is >= minDay and < maxDay && record.listDailyRewardData.Count >= maxDay && HasNoGaps(record.listDailyRewardData);

    // Saves and backups hold one entry more than the calendar ever reaches.
    private static List<DailyRewardData> UnclaimedDays() =>
        [.. Enumerable.Range(0, maxDay + 1).Select(day => new DailyRewardData { day = day })];
}
