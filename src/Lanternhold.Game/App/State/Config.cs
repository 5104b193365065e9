namespace Lanternhold.Middle;

/// <summary>The player's settings, saved as they change, and the battle constants of the game configuration table.</summary>
public sealed class Config : Singleton<Config>
{
    public const string LANGUAGE_KEY_ENGLISH = "lg_en";
    public const string LANGUAGE_KEY_VIETNAMESE = "lg_vi";
    public const string LANGUAGE_KEY_FRENCH = "lg_french";
    public const string LANGUAGE_KEY_SPANISH = "lg_spanish";
    public const string LANGUAGE_KEY_RUSSIAN = "lg_russian";
    public const string LANGUAGE_KEY_BRAZIL = "lg_brazil";
    public const string LANGUAGE_KEY_GERMAN = "lg_german";
    public const string LANGUAGE_KEY_POLISH = "lg_polish";
    public const string LANGUAGE_KEY_KOREAN = "lg_korean";
    public const string LANGUAGE_KEY_CHINESE = "lg_chinese";
    public const string LANGUAGE_KEY_JAPANESE = "lg_japanese";

    /// <summary>The build spot that the player last tapped, or -1.</summary>
    public int currentTowerRegionIDSelected = -1;

    private bool isSoundOn = ReadWriteData.Instance.ReadSound();
    private bool isMusicOn = ReadWriteData.Instance.ReadMusic();
    private bool isVibrationOn = ReadWriteData.Instance.ReadVibration();
    private bool isAllowPushNoti = ReadWriteData.Instance.ReadNotification();

    public bool Sound
    {
        get => isSoundOn;
        set => ReadWriteData.Instance.WriteSound(isSoundOn = value);
    }

    public bool Music
    {
        get => isMusicOn;
        set => ReadWriteData.Instance.WriteMusic(isMusicOn = value);
    }

    public bool Vibration
    {
        get => isVibrationOn;
        set => ReadWriteData.Instance.WriteVibration(isVibrationOn = value);
    }

    public bool AllowPushNoti
    {
        get => isAllowPushNoti;
        set => ReadWriteData.Instance.WriteNotification(isAllowPushNoti = value);
    }

    /// <summary>The language code. Whoever changes it also has the text tables read again.</summary>
    public string LanguageID
    {
        get => ReadWriteData.Instance.ReadLanguage();
        set
        {
            ReadWriteData.Instance.WriteLanguage(value);
            GameTools.SetCurrentLanguage(value);
        }
    }

    /// <summary>How many parallel lines a road has.</summary>
    public int LineCount { get; set; }

    /// <summary>Money for each second of the countdown that is left when a wave is called early.</summary>
    public int EarlyCallMoney { get; set; }

    /// <summary>The share of lives above which a victory gives two stars.</summary>
    public int LifePercent2Star { get; set; }

    /// <summary>The share of lives from which a victory gives three stars.</summary>
    public int LifePercent3Star { get; set; }

    /// <summary>Scales the gem-drop chance on the first play of a map; the next two do so for the second and later plays.</summary>
    public int FirstTimeGemTakenPercentage { get; set; }

    public int SecondTimeGemTakenPercentage { get; set; }

    public int ThirdTimeGemTakenPercentage { get; set; }
}
