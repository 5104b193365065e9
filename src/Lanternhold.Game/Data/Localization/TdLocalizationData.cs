namespace Lanternhold;

/// <summary>One row of the localisation sheet: a key and its text in each language.</summary>
public sealed class TdLocalizationData(string key)
{
    private readonly Dictionary<string, string> texts = [];

    public string Key => key;

    /// <summary>The text for a language code; empty when that language lacks it.</summary>
    public string this[string language]
    {
        get => texts.GetValueOrDefault(language, "");
        set => texts[language] = value;
    }
}
