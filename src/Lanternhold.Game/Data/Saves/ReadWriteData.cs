using System.Globalization;

namespace Lanternhold;

/// <summary>The player's settings and a few flags, kept as preferences.</summary>
public sealed class ReadWriteData
{
    private const string DefaultsWrittenKey = "setting";
    private const string SoundKey = "sound";
    private const string MusicKey = "music";
    private const string VibrationKey = "vibrate";
    private const string NotificationKey = "notification";
    private const string LanguageKey = "language_";
    private const string RatedKey = "rate_game";
    private const string PlayCountKey = "play_count";
    private const string NoAdsKey = "no_ads";
    private const string SavedDateKey = "savedDateTime";

    private static readonly AppSlot<ReadWriteData?> instance = new();

    private ReadWriteData()
    {
        Prefs.Count(PlayCountKey);
        Prefs.Save();
        Log.Info($"current play count = {GetPlayCount()}");
    }

    /// <summary>Made on first use, which counts one launch.</summary>
    public static ReadWriteData Instance => instance.Value ??= new ReadWriteData();

    public int GetPlayCount() => Prefs.GetInt(PlayCountKey);

    /// <summary>Once for each installation: everything switched on, and the system's language if the game speaks it.</summary>
    public void WriteDefaultSetting()
    {
        if (Prefs.GetInt(DefaultsWrittenKey) != 0)
        {
            return;
        }

        WriteSound(true);
        WriteMusic(true);
        WriteVibration(true);
        WriteNotification(true);
        Prefs.SetString(SavedDateKey, Time.LocalNow.Date.ToString(CultureInfo.InvariantCulture));

        string systemLanguage = Providers.Current.Device.Language;
        Log.Info($"System language = {systemLanguage}");
        WriteLanguage(Languages.ForSystem(systemLanguage));
        GameTools.SetCurrentLanguage(ReadLanguage());
        CommonData.Instance.multiLanguaguageDataReader.ReloadParameters();
        Prefs.SetInt(DefaultsWrittenKey, 1);
    }

    public void WriteSound(bool isOn) => WriteSwitch(SoundKey, isOn);

    public void WriteMusic(bool isOn) => WriteSwitch(MusicKey, isOn);

    public void WriteVibration(bool isOn) => WriteSwitch(VibrationKey, isOn);

    public void WriteNotification(bool isOn) => WriteSwitch(NotificationKey, isOn);

    public bool ReadSound() => ReadSwitch(SoundKey);

    public bool ReadMusic() => ReadSwitch(MusicKey);

    public bool ReadVibration() => ReadSwitch(VibrationKey);

    public bool ReadNotification() => ReadSwitch(NotificationKey);

    public void WriteLanguage(string languageID)
    {
        Prefs.SetString(LanguageKey, languageID);
        Prefs.Save();
    }

    /// <summary>The language chosen, or English if the preferences name one that the game does not know.</summary>
    public string ReadLanguage() => Prefs.GetString(LanguageKey) is var chosen && Languages.All.Contains(chosen) ? chosen : Languages.English;

    public void SetDataRated() => Prefs.SetInt(RatedKey, 1);

    public bool IsUserRated() => Prefs.GetInt(RatedKey) == 1;

    public void SetNoAds(int value) => Prefs.SetInt(NoAdsKey, value);

    public bool GetNoAds() => Prefs.GetInt(NoAdsKey) == 1;

    /// <summary>False while the player has paid to be rid of adverts, for good or for a time.</summary>
    public bool AdsActive() =>
        Prefs.GetInt(NoAdsKey) == 0
        && !GameTools.IsSubscriptionActive(SubscriptionTypeEnum.noAds7)
        && !GameTools.IsSubscriptionActive(SubscriptionTypeEnum.noAds30);

    private static void WriteSwitch(string key, bool isOn) => Prefs.SetInt(key, isOn ? 1 : 0);

    private static bool ReadSwitch(string key) => Prefs.GetInt(key, 1) > 0;
}
