/*
 * Keeps the event quests in the preferences: one list of running ids, one of ids with unclaimed
 * rewards, and a progress and an end-time entry for each quest. The lists hold ids only, so a
 * running quest is restored by reading the ids, then calling GetRunningEventProgress on an object
 * whose configData is already set, because the entry keys are built from its eventid.
 */
namespace Lanternhold;

// The saved state of the event quests. Their ids are stored as one byte each.
public static partial class GameTools
{
    private const string RunningEventsKey = "evList_";
    private const string UnclaimedEventsKey = "unclaimEvs";
    private const string EventRefreshDayKey = "dayOYupdateEv";

    public static void SaveListRunningEvent(IReadOnlyList<RunningEventData> listEvent)
    {
        foreach (var quest in listEvent)
        {
            SaveRunningEventProgress(quest);
            WriteTimeStamp(EventEndKey(quest), quest.endTime);
        }

        // Replaces the whole list. Progress and end times of quests no longer in it stay stored
        // under their own keys.
        WriteEventIds(RunningEventsKey, listEvent.Select(quest => quest.configData));
    }

    public static byte[] GetListRunningEvent() => ReadEventIds(RunningEventsKey);

    public static void SaveRunningEventProgress(RunningEventData eventData) =>
        Prefs.SetInt(EventProgressKey(eventData), eventData.curProgress);

    /// <summary>Fills in the quest's saved progress and end time.</summary>
    public static void GetRunningEventProgress(RunningEventData eventData)
    {
        eventData.curProgress = Prefs.GetInt(EventProgressKey(eventData));
        eventData.endTime = ReadTimeStamp(EventEndKey(eventData));
    }

    public static void SaveListUnclaimedReward(IEnumerable<EventConfigData> unclaimedList) =>
        WriteEventIds(UnclaimedEventsKey, unclaimedList);

    public static List<int> GetListUnclaimedReward() => [.. ReadEventIds(UnclaimedEventsKey)];

    /// <summary>
    /// No day of the year is -1, so a date check against an entry never written finds a difference.
    /// </summary>
    public static int GetDayOfYearUpdateEvent() => Prefs.GetInt(EventRefreshDayKey, -1);

    public static void SetDayOfYearUpdateEvent(int day) => Prefs.SetInt(EventRefreshDayKey, day);

    private static string EventProgressKey(RunningEventData quest) => $"evDt_{quest.configData.eventid}";

    /// <summary>When the running quest of that id ends.</summary>
    public static DateTime GetEventEndTime(int eventId) => ReadTimeStamp(EventEndKey(eventId));

    public static void SetEventEndTime(int eventId, DateTime localTime) => WriteTimeStamp(EventEndKey(eventId), localTime);

    private static string EventEndKey(RunningEventData quest) => EventEndKey(quest.configData.eventid);

    private static string EventEndKey(int eventId) => $"ev_end_{eventId}";

    /// <summary>
    /// Two hex digits an id: 3 and 26 become "031A". An id outside 0 to 255 throws instead of
    /// wrapping to another quest's id, and does so before SetString, leaving the earlier list in
    /// place.
    /// </summary>
    private static void WriteEventIds(string key, IEnumerable<EventConfigData> rows) =>
        Prefs.SetString(key, Convert.ToHexString([.. rows.Select(row => checked((byte)row.eventid))]));

    private static byte[] ReadEventIds(string key)
    {
        var text = Prefs.GetString(key);
        // Text of odd length or with other characters would make FromHexString throw, so it reads
        // as an empty list.
        return text.Length % 2 == 0 && text.All(char.IsAsciiHexDigit) ? Convert.FromHexString(text) : [];
    }
}
