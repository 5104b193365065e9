namespace Lanternhold;

/// <summary>The languages the game knows, and which of them it has texts for.</summary>
public static class Languages
{
    public const string English = Config.LANGUAGE_KEY_ENGLISH;

    public static IReadOnlyList<string> All { get; } =
    [
        English, Config.LANGUAGE_KEY_BRAZIL, Config.LANGUAGE_KEY_FRENCH, Config.LANGUAGE_KEY_GERMAN,
        Config.LANGUAGE_KEY_KOREAN, Config.LANGUAGE_KEY_POLISH, Config.LANGUAGE_KEY_RUSSIAN, Config.LANGUAGE_KEY_SPANISH,
        Config.LANGUAGE_KEY_VIETNAMESE, Config.LANGUAGE_KEY_CHINESE, Config.LANGUAGE_KEY_JAPANESE,
    ];

    /// <summary>The languages that may be offered or chosen.</summary>
    public static IEnumerable<string> Available => All.Where(IsAvailable);

    public static bool IsAvailable(string code) =>
        All.Contains(code) && Resources.HasText(ReadCommonDescription.Folder + ReadNotificationsDescription.Prefix + code);

    /// <summary>The game's language for a two-letter system language; English where it has none.</summary>
    public static string ForSystem(string systemLanguage) =>
        BySystemCode.GetValueOrDefault(systemLanguage) is { } code && IsAvailable(code) ? code : English;

    /// <summary>A language by its own code or by the two letters of a system language; none if the game does not know it.</summary>
    public static string? Named(string code) => All.Contains(code) ? code : BySystemCode.GetValueOrDefault(code);

    /// <summary>The player's language as two lower-case letters, as a system or a store names it.</summary>
    public static string TwoLetterCode => BySystemCode.FirstOrDefault(pair => pair.Value == Config.Instance.LanguageID).Key ?? "en";

    private static readonly Dictionary<string, string> BySystemCode = new()
    {
        ["en"] = English,
        ["zh"] = Config.LANGUAGE_KEY_CHINESE,
        ["fr"] = Config.LANGUAGE_KEY_FRENCH,
        ["de"] = Config.LANGUAGE_KEY_GERMAN,
        ["ja"] = Config.LANGUAGE_KEY_JAPANESE,
        ["ko"] = Config.LANGUAGE_KEY_KOREAN,
        ["pl"] = Config.LANGUAGE_KEY_POLISH,
        ["pt"] = Config.LANGUAGE_KEY_BRAZIL,
        ["ru"] = Config.LANGUAGE_KEY_RUSSIAN,
        ["es"] = Config.LANGUAGE_KEY_SPANISH,
        ["vi"] = Config.LANGUAGE_KEY_VIETNAMESE,
    };
}
