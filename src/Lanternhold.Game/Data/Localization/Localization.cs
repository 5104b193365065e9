namespace Lanternhold;

/// <summary>Looks keyed texts up in the localisation sheet, in the player's language.</summary>
public sealed class Localization : Singleton<Localization>
{
    private readonly Dictionary<string, TdLocalizationData> keyToLocalization = [];
    private readonly HashSet<string> missingKeys = [];
    private string? curLanguage;

    /// <summary>Beside a language's sheets: its words that a line must not break inside, one a line.</summary>
    public const string WordsFile = "words";

    public Localization()
    {
        foreach (var row in Sheet.dataArray.Where(row => row.Key.Length > 0))
        {
            keyToLocalization[row.Key] = row;
        }

        foreach (var path in Languages.All.Select(language => TdLocalization.Folder + language + "/" + WordsFile))
        {
            if (Resources.Exists(path, ".txt") && Resources.Text(path, ".txt") is { } words)
            {
                TextLayout.ListWords(words.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
        }
    }

    public TdLocalization Sheet { get; } = TdLocalization.Load();

    /// <summary>Every key that was asked for in vain, for the content check.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    /// <summary>The key's text; empty for a key that the sheet, or the current language, lacks.</summary>
    public static string Get(string key)
    {
        var texts = Instance;
        texts.curLanguage ??= Known(Config.Instance.LanguageID);
        if (texts.keyToLocalization.TryGetValue(key, out var row))
        {
            return row[texts.curLanguage];
        }

        texts.missingKeys.Add(key);
        return "";
    }

    public static bool Has(string key) => Instance.keyToLocalization.ContainsKey(key);

    public static void SetLanguage(string code) => Instance.curLanguage = Known(code);

    private static string Known(string code) => Languages.All.Contains(code) ? code : Languages.English;
}
