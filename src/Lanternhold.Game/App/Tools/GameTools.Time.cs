using System.Globalization;

namespace Lanternhold;

// The current time, and moments kept in the preferences as milliseconds since 1970.
public static partial class GameTools
{
    private static DateTime LocalEpoch => DateTime.UnixEpoch.ToLocalTime();

    public static DateTime GetNow() => Time.LocalNow;

    public static void WriteTimeStamp(string key, DateTime localdate)
    {
        var milliseconds = (localdate - LocalEpoch).Ticks / TimeSpan.TicksPerMillisecond;
        Prefs.SetString(key, milliseconds.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A missing or unreadable stamp is the start of 1970, a moment long past.</summary>
    public static DateTime ReadTimeStamp(string key)
    {
        var isMoment = long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var milliseconds)
            && milliseconds >= (DateTime.MinValue - LocalEpoch).TotalMilliseconds
            && milliseconds < (DateTime.MaxValue - LocalEpoch).TotalMilliseconds;
        return FromUnixTimeToDateTime(isMoment ? milliseconds : 0);
    }

    /// <summary>
    /// A moment kept as the text of a date's binary form, which remembers whether it was local; none for a text that holds
    /// no whole number, or one that stands for no date.
    /// </summary>
    public static DateTime? ReadBinaryMoment(string? text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed))
        {
            return null;
        }

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static DateTime FromUnixTimeToDateTime(long unixTime) => LocalEpoch.AddTicks(unixTime * TimeSpan.TicksPerMillisecond);

    /// <summary>The start of the day, give or take the fraction of a second, which stays.</summary>
    public static DateTime GetMoment0(DateTime day) => day - new TimeSpan(day.Hour, day.Minute, day.Second);
}
