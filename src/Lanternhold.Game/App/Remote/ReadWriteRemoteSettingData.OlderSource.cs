/*
 * Copies values from the older remote source into the preferences and reads them back from there.
 * The writers ask OlderSource for a value, passing a default, and store the result; the readers
 * look only at the preferences, so they return whatever was stored last, even in an earlier run.
 * The two ad chances and the ask-rating chance go into the same entries that
 * RemoteSettingHandleUpdate fills, so whichever source writes last decides what the getters
 * return.
 */
namespace Lanternhold;

// The values of the older source. Each reaches the preferences only when its writer is called.
public sealed partial class ReadWriteRemoteSettingData
{
    private const string FreeGemSwitchKey = "current_remote_setting_value";
    private const string RatingBehaviorKey = "remote_rating_behavior";
    private const string HeroBundleOptionKey = "remote_sale_hero_bundle_option";
    private const string HOLIDAY_EVENT_ID_KEY = "holiday_event_id";
    private const string HOLIDAY_EVENT_START_DAY = "holiday_event_start_day";
    private const string defaultRemoteValueRatingBehavior = "-1";
    private const int defaultHolidayEventId = -1;
    private const string defaultHolidayEventStartDay = "0";

    public int DefaultRemoteSettingValue_gem { get; init; } = 100;

    public int DefaultRemoteSettingValue_ads { get; init; }

    public int DefaultRemoteSettingValue_askRating { get; init; }

    public int DefaultRemoteSettingValue_heroBundleOption { get; init; }

    private static IRemoteSettings OlderSource => Providers.Current.RemoteSettings;

    /// <summary>Whether the free-gem buttons show today.</summary>
    public bool isDisplayFreeGem() => Prefs.GetInt(FreeGemSwitchKey) == 1;

    public string GetRatingBehavior() => Prefs.GetString(RatingBehaviorKey);

    public int GetHeroBundleOption() => Prefs.GetInt(HeroBundleOptionKey);

    /// <summary>
    /// The fallback of -1 equals the default given to the remote source, so an entry never written
    /// reads the same as no configured event.
    /// </summary>
    public int GetHolidayEventId() => Prefs.GetInt(HOLIDAY_EVENT_ID_KEY, defaultHolidayEventId);

    /// <summary>
    /// The day is stored as text. Text that does not parse as a whole number gives 0, which is also
    /// what the default "0" gives.
    /// </summary>
    public long GetHolidayStartDay() => long.TryParse(Prefs.GetString(HOLIDAY_EVENT_START_DAY), out var day) ? day : 0;

    /// <summary>Draws the day's free-gem switch.</summary>
    public void WriteDefaultRemoteSettingValue_Gem()
    {
        var percent = OlderSource.GetInt("free_gem_config", DefaultRemoteSettingValue_gem);
        // The result of the draw is stored, not the chance, so isDisplayFreeGem keeps giving one
        // answer until this runs again. With a percent of 30, a draw of 29 stores 1 and a draw of
        // 30 stores 0.
        Prefs.SetInt(FreeGemSwitchKey, Rng.Game.Range(0, 100) < percent ? 1 : 0);
    }

    public void WriteDefaultRemoteSettingValue_Ads()
    {
        // Both ad chances fall back on the same default, though each has its own remote key and
        // entry.
        CopyInt("chance_to_show_loading_ads", DefaultRemoteSettingValue_ads, LoadingAdsKey, "Chance to show ad loading = ");
        CopyInt("chance_to_show_endgame_ads", DefaultRemoteSettingValue_ads, EndGameAdsKey, "Chance to show ad end game = ");
    }

    public void WriteDefaultRemoteSettingValue_AskRating() =>
        CopyInt("chance_to_show_ask_rating", DefaultRemoteSettingValue_askRating, AskRatingKey, "chance to show ask rating = ");

    public void WriteDefaultRemoteSettingValue_HeroBundleOption() =>
        CopyInt("sale_hero_bundle_option", DefaultRemoteSettingValue_heroBundleOption, HeroBundleOptionKey, "hero bundle option = ");

    public void WriteDefaultRemoteSettingValue_RatingBehavior()
    {
        var behavior = OlderSource.GetString("rating_behavior", defaultRemoteValueRatingBehavior);
        Prefs.SetString(RatingBehaviorKey, behavior);
        Log.Info("rating behavior = " + behavior);
    }

    /// <summary>
    /// Returns nothing: it stores the event id and start day, which GetHolidayEventId and
    /// GetHolidayStartDay then read. The same two names serve as remote keys and as preference
    /// entries.
    /// </summary>
    public void GetHolidayEvent()
    {
        var eventId = OlderSource.GetInt(HOLIDAY_EVENT_ID_KEY, defaultHolidayEventId);
        var startDay = OlderSource.GetString(HOLIDAY_EVENT_START_DAY, defaultHolidayEventStartDay);
        Prefs.SetInt(HOLIDAY_EVENT_ID_KEY, eventId);
        Prefs.SetString(HOLIDAY_EVENT_START_DAY, startDay);
        Log.Info($"_____ set remote config holiday event {eventId} start day {startDay}");
    }

    private static void CopyInt(string remoteKey, int defaultValue, string entry, string logText)
    {
        var value = OlderSource.GetInt(remoteKey, defaultValue);
        Prefs.SetInt(entry, value);
        Log.Info(logText + value);
    }
}
