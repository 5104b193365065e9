namespace Lanternhold;

/// <summary>The localisation sheet, put together from a folder for each language with one file of keyed texts for each feature.</summary>
public sealed class TdLocalization : Sheet<TdLocalizationData>
{
    public const string Folder = "Sheets/Localization/";

    /// <summary>Reads every file of every language in name order; of two texts for one key the later holds.</summary>
    public static TdLocalization Load()
    {
        var rows = new OrderedDictionary<string, TdLocalizationData>();
        foreach (var language in Languages.All)
        {
            foreach (var (key, text) in Resources.List(Folder + language, ".json").SelectMany(Sheets.Load<Dictionary<string, string>>))
            {
                rows.TryAdd(key, new TdLocalizationData(key));
                rows[key][language] = text;
            }
        }

        return new TdLocalization { dataArray = [.. rows.Values] };
    }
}
