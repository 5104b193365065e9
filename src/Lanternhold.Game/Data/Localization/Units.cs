using System.Globalization;

namespace Lanternhold;

/// <summary>Numbers with their units, and short spans of time, as the player's language writes them.</summary>
public static class Units
{
    public static string Seconds(float seconds) => Seconds(Number(seconds));

    public static string Seconds(string seconds) => Format("UNIT_SECONDS", seconds);

    public static string PerHour(int amount) => Format("UNIT_PER_HOUR", amount.ToString(CultureInfo.InvariantCulture));

    public static string Percent(float value) => Percent(Number(value));

    public static string Percent(string value) => Format("UNIT_PERCENT", value);

    /// <summary>As in "3d4h5m": days, hours and minutes.</summary>
    public static string DaysHoursMinutes(TimeSpan span) => Format("TIME_DAYS_HOURS_MINUTES", span.Days, span.Hours, span.Minutes);

    public static string DaysHoursMinutesSeconds(TimeSpan span) =>
        Format("TIME_DAYS_HOURS_MINUTES_SECONDS", span.Days, span.Hours, span.Minutes, span.Seconds);

    /// <summary>Whole hours, however many days they make, and minutes.</summary>
    public static string HoursMinutes(TimeSpan span) => Format("TIME_HOURS_MINUTES", (int)span.TotalHours, span.Minutes);

    public static string HoursLeft(double hours) => Format("TIME_HOURS_LEFT", Math.Round(hours));

    /// <summary>A number with the language's decimal mark.</summary>
    public static string Number(float value) => Number(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A number already written with a point, given the language's decimal mark.</summary>
    public static string Number(string invariant) => invariant.Replace(".", GameTools.GetLocalization("UNIT_DECIMAL_MARK"), StringComparison.Ordinal);

    /// <summary>An amount with exactly so many fraction digits and its thousands grouped, in the language's marks.</summary>
    public static string Grouped(decimal amount, int fractionDigits)
    {
        var marks = new NumberFormatInfo
        {
            NumberDecimalSeparator = GameTools.GetLocalization("UNIT_DECIMAL_MARK"),
            NumberGroupSeparator = GameTools.GetLocalization("UNIT_THOUSANDS_MARK"),
        };
        return amount.ToString("N" + fractionDigits.ToString(CultureInfo.InvariantCulture), marks);
    }

    private static string Format(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization(key), values);
}
