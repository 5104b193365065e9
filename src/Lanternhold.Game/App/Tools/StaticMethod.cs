using System.Globalization;

namespace Lanternhold.MyCustom;

/// <summary>Small functions that several screens need: the connection, the calendar day, the device and some text.</summary>
public static class StaticMethod
{
    private const string SavedDateTimeKey = "savedDateTime";

    public static bool IsInternetConnectionAvailable() => Providers.Current.Reachability.IsReachable;

    /// <summary>
    /// True when today is later than the latest day of any call before. A clock set back is not remembered, so that setting
    /// it forward again does not bring the same day round twice.
    /// </summary>
    public static bool CheckIfDayPassed()
    {
        var now = GameTools.GetNow();
        bool isKnown = DateTime.TryParse(Prefs.GetString(SavedDateTimeKey), CultureInfo.InvariantCulture, out var saved);
        if (!isKnown || now > saved)
        {
            Prefs.SetString(SavedDateTimeKey, now.ToString(CultureInfo.InvariantCulture));
        }

        return isKnown && saved.Date < now.Date;
    }

    public static TimeSpan getTimeSpanFromSecond(float value) => TimeSpan.FromSeconds(value);

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string GetFormatedTimeSpan(TimeSpan timeSpan) => $"{timeSpan.Hours:00}:{timeSpan.Minutes:00}:{timeSpan.Seconds:00}";

    public static bool CheckPackageAppIsPresent(string package) => Providers.Current.Device.InstalledPackages.Contains(package);

    /// <summary>A skill's three values with that of the current level picked out; an unlearnt skill picks out the first.</summary>
    public static string GetHighLightTextByLevel(string text0, string text1, string text2, int level) => level switch
    {
        0 or 1 => $"<color=lime>{text0}</color>/{text1}/{text2}",
        2 => $"{text0}/<color=lime>{text1}</color>/{text2}",
        3 => $"{text0}/{text1}/<color=lime>{text2}</color>",
        _ => "",
    };

    public static string GetDeviceUniqueID() => Providers.Current.Device.UniqueId;

    public static void ClearInputField(TextField inputField)
    {
        inputField.Focus();
        inputField.Text = "";
    }
}
