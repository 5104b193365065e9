using System.Globalization;

namespace Lanternhold.Rewards;

/// <summary>The gem mine as the preferences keep it, and what it has dug by a given moment.</summary>
public static class MineState
{
    public const string LevelKey = "mine_level";
    public const string StorageKey = "armazenamento";
    public const string StartKey = "startDate";
    public const string EndKey = "endDate";
    public const int MaxLevel = 10;
    public const int StoragePerLevel = 10;

    /// <summary>The mine opens with this map.</summary>
    public const int FirstMapID = 11;

    public static readonly TimeSpan Cycle = TimeSpan.FromHours(10);

    public static int Level => Prefs.GetInt(LevelKey, 1);

    public static int Storage => Prefs.GetInt(StorageKey, StoragePerLevel);

    public static bool IsStarted => IsSet(Prefs.GetString(StartKey));

    public static bool IsOver => ReadMoment(EndKey) is not null;

    public static bool IsUnlocked => ReadWriteDataMap.Instance.GetMapIDUnlocked() >= FirstMapID;

    public static void SetLevel(int level)
    {
        Prefs.SetInt(LevelKey, level);
        Prefs.SetInt(StorageKey, level * StoragePerLevel);
    }

    /// <summary>What is left of the cycle at <paramref name="now"/>; nothing when none was started.</summary>
    public static TimeSpan Remaining(DateTime now) =>
        ReadMoment(StartKey) is { } start ? Cycle - (now - start) : TimeSpan.Zero;

    /// <summary>One gem a level for each whole hour dug, up to the storage; the full storage once the cycle is over.</summary>
    public static int Produced(TimeSpan remaining)
    {
        if (remaining <= TimeSpan.Zero)
        {
            return Storage;
        }

        int hoursLeft = (int)remaining.TotalHours;
        return Math.Clamp(Level * ((int)Cycle.TotalHours - 1 - hoursLeft), 0, Storage);
    }

    /// <summary>What a claim would pay now; a mine never started holds its first full storage.</summary>
    public static int Waiting(DateTime now) => IsStarted && !IsOver ? Produced(Remaining(now)) : Storage;

    public static void Start(DateTime now)
    {
        WriteMoment(StartKey, now);
        Prefs.SetString(EndKey, "");
    }

    public static void MarkOver(DateTime now) => WriteMoment(EndKey, now);

    /// <summary>Moments are kept in the binary form of a date, which remembers whether it was local.</summary>
    public static DateTime? ReadMoment(string key) => Prefs.GetString(key) is var text && IsSet(text) ? GameTools.ReadBinaryMoment(text) : null;

    public static void WriteMoment(string key, DateTime moment) =>
        Prefs.SetString(key, moment.ToBinary().ToString(CultureInfo.InvariantCulture));

    private static bool IsSet(string text) => text is not ("" or "0");
}
