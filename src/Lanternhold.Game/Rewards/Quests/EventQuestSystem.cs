/*
 * Init rebuilds both quest lists from the save and, on its first run of a new day, also adds a
 * holiday quest and fills the free easy and hard places. Each running quest then subscribes to its
 * game event and calls OnEventComplete on reaching its target, which moves it to the unclaimed
 * list, where ClaimEventReward later takes it off. A place freed by completion stays empty until
 * the day changes. Code that changes a list from outside has to call SaveEvent itself.
 */
namespace Lanternhold.Rewards;

/// <summary>Keeps two easy quests and a hard one running, drawn afresh each day, and the completed ones until they are claimed.</summary>
public sealed class EventQuestSystem : LastingSingleton<EventQuestSystem>
{
    public const int requiredEasyEvent = 2;
    public const int requiredHardEvent = 1;

    public List<RunningEventData> runningEventList { get; } = [];

    /// <summary>In the order of completion; a quest completed twice is here twice.</summary>
    public List<EventConfigData> unclaimedRewardList { get; } = [];

    private static CommonData Tables => CommonData.Instance;

    private static int Today => GameTools.GetNow().DayOfYear;

    public void Init()
    {
        runningEventList.Clear();
        unclaimedRewardList.Clear();
        LoadUnclaimed();
        bool changed = LoadRunning(out int easy, out int hard);
        // Expired quests are gone by now, so the counts from LoadRunning show how many places are
        // free: with one easy quest left, TopUp is asked for 2 - 1 = 1.
        if (GameTools.GetDayOfYearUpdateEvent() != Today)
        {
            GameTools.SetDayOfYearUpdateEvent(Today);
            changed |= AddHolidayEvent();
            changed |= TopUp(EventQuestType.Easy, requiredEasyEvent - easy);
            changed |= TopUp(EventQuestType.Hard, requiredHardEvent - hard);
        }

        // Quest objects from an earlier Init may still be subscribed and would go on counting
        // beside their replacements, so the old subscriptions go before new ones are made.
        GameEventCenter.Instance.UnsubscribeEventQuestEvent();
        for (int i = runningEventList.Count - 1; i >= 0; i--)
        {
            runningEventList[i].SubscribeTrigger();
        }

        if (changed)
        {
            SaveEvent();
        }
    }

    public void SaveEvent()
    {
        GameTools.SaveListRunningEvent(runningEventList);
        GameTools.SaveListUnclaimedReward(unclaimedRewardList);
    }

    public void OnEventComplete(RunningEventData eventData)
    {
        unclaimedRewardList.Add(eventData.configData);
        // Found by reference, since RunningEventData defines no equality of its own; -1 leaves the
        // running list as it is.
        int index = runningEventList.LastIndexOf(eventData);
        if (index >= 0)
        {
            runningEventList.RemoveAt(index);
        }

        SaveEvent();
    }

    /// <summary>Takes the quest off the list; the popup pays its reward.</summary>
    public void ClaimEventReward(int index)
    {
        if (index < 0 || index >= unclaimedRewardList.Count)
        {
            Log.Error("try to claim event out of list, error id " + index);
            return;
        }

        unclaimedRewardList.RemoveAt(index);
        GameTools.SaveListUnclaimedReward(unclaimedRewardList);
    }

    public bool IsEventRunning(int eventID) => runningEventList.Exists(quest => quest.configData.eventid == eventID);

    /// <summary>None when every quest of the type already runs, or the type has none.</summary>
    public RunningEventData? GetNewRandomEvent(EventQuestType type)
    {
        if (!Tables.eventTypeToEventData.TryGetValue(type, out var rows) || rows.Count == 0)
        {
            return null;
        }

        // A random start, then one round through the rows, so the search tries each once and ends.
        // With 5 rows and start 3 the order is 3, 4, 0, 1, 2.
        int start = Rng.Game.Range(0, rows.Count);
        for (int step = 0; step < rows.Count; step++)
        {
            var row = rows[(start + step) % rows.Count];
            if (!IsEventRunning(row.eventid))
            {
                // Days are counted from today's midnight: a one-day quest drawn at 15:00 ends at
                // the next midnight, nine hours later.
                return new RunningEventData(row, GetMoment0(GameTools.GetNow()).AddDays(row.durationinday));
            }
        }

        return null;
    }

    /// <summary>The holiday quest that the remote settings name, while its days last; it may not have begun yet.</summary>
    public List<RunningEventData> GetHolidayEventIdsFromRemoteConfig()
    {
        var settings = ApplicationEntry.Instance.ReadWriteRemoteSettingData;
        int id = settings.GetHolidayEventId();
        var start = GameTools.FromUnixTimeToDateTime(settings.GetHolidayStartDay());
        Log.Info($">>>>>>>>>> holiday event Id: {id}, start time {start}");
        if (id <= 0 || IsEventRunning(id) || !Tables.eventIdToEventData.TryGetValue(id, out var row))
        {
            return [];
        }

        var end = GetMoment0(start).AddDays(row.durationinday);
        // Only the end is checked, so a start still ahead passes too; RunningEventData refuses
        // deeds before its StartTime.
        return (end - GameTools.GetNow()).TotalMinutes > 0 ? [new RunningEventData(row, end)] : [];
    }

    /// <summary>Local midnight at the start of that day.</summary>
    public DateTime GetMoment0(DateTime time) => time.Date;

    protected override void OnRegistered() => Init();

    /// <summary>Midnight may pass while the game lies in the background.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        // hasFocus is not consulted: the day is compared on losing focus as well as on gaining it.
        if (GameTools.GetDayOfYearUpdateEvent() != Today)
        {
            Init();
        }
    }

    private void LoadUnclaimed()
    {
        var ids = GameTools.GetListUnclaimedReward();
        Log.Info(">>>>>>> num of unclaim event: " + ids.Count);
        foreach (int id in ids)
        {
            // A quest that a later version dropped from the table is skipped.
            if (Tables.eventIdToEventData.TryGetValue(id, out var row))
            {
                unclaimedRewardList.Add(row);
            }
        }
    }

    private bool LoadRunning(out int easy, out int hard)
    {
        var ids = GameTools.GetListRunningEvent();
        Log.Info(">>>>>>> num of running event: " + ids.Length);
        (easy, hard) = (0, 0);
        bool changed = false;
        foreach (byte id in ids)
        {
            if (!Tables.eventIdToEventData.TryGetValue(id, out var row))
            {
                changed = true;
                continue;
            }

            var quest = new RunningEventData { configData = row };
            // Only the row is set so far. This call must come before the check below, which reads
            // the end time it fills in.
            GameTools.GetRunningEventProgress(quest);
            if ((GameTools.GetNow() - quest.endTime).TotalSeconds > 0)
            {
                changed = true;
                continue;
            }

            runningEventList.Add(quest);
            // Quests of type Event add to neither count, so they take up no daily place.
            easy += row.eventquesttype == EventQuestType.Easy ? 1 : 0;
            hard += row.eventquesttype == EventQuestType.Hard ? 1 : 0;
        }

        return changed;
    }

    private bool AddHolidayEvent()
    {
        bool changed = false;
        foreach (var quest in GetHolidayEventIdsFromRemoteConfig())
        {
            if (!IsEventRunning(quest.configData.eventid) && (quest.endTime - GameTools.GetNow()).TotalSeconds > 0)
            {
                runningEventList.Add(quest);
                changed = true;
            }
        }

        return changed;
    }

    private bool TopUp(EventQuestType type, int missing)
    {
        bool changed = false;
        // Zero or a negative number adds nothing. Each quest joins the list before the next draw,
        // so one quest can't be drawn twice; a null draw ends the loop with fewer than asked for.
        for (; missing > 0 && GetNewRandomEvent(type) is { } quest; missing--)
        {
            runningEventList.Add(quest);
            changed = true;
        }

        return changed;
    }
}
