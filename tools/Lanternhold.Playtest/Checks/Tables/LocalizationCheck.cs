/*
 * Compares the text keys in use with the texts that exist. It gathers keys from the game's C#
 * sources by pattern and from the quest sheet, then reports those that Localization does not know.
 * For each language on offer it also reports keys whose text differs between files, and rows left
 * empty. The lookups need the game's loaded data, so FindProblems opens a GameSession first.
 */
using System.Text.RegularExpressions;

namespace Lanternhold.Playtest;

/// <summary>Every key that the code or a sheet names has a text, in every language on offer, and no two files disagree on one.</summary>
public sealed partial class LocalizationCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        using var game = new GameSession();
        // The list is filled here, before the session is disposed; returning the lazy queries
        // would run them after the game had closed.
        return [.. UnknownKeys(), .. Languages.Available.SelectMany(Disagreements), .. Languages.Available.SelectMany(Untranslated)];
    }

    private static IEnumerable<string> UnknownKeys()
    {
        // The sources are expected in a src folder beside the shipped assets, so the check has to
        // run within the source tree.
        var sources = Directory.EnumerateFiles(Path.Combine(AssetFiles.ShippedFolder, "..", "src"), "*.cs", SearchOption.AllDirectories);
        var inCode =
            from file in sources
            from use in KeyInCode().Matches(File.ReadAllText(file))
            select (Key: use.Groups[1].Value, User: Path.GetFileName(file));
        var inQuests = CommonData.Instance.eventConfig.dataArray
            .Select(quest => (Key: quest.eventtitlekey, User: $"Quest {quest.eventid}"));
        return inCode.Concat(inQuests)
            .Where(use => !Localization.Has(use.Key))
            .Select(use => $"{use.User}: no text has the key \"{use.Key}\".");
    }

    /// <summary>
    /// A key may stand in several files as long as its text is the same: "Yes" twice leaves one
    /// distinct text and passes, while "Yes" and "OK" leave two and name the files.
    /// </summary>
    private static IEnumerable<string> Disagreements(string language) =>
        from file in Resources.List(TdLocalization.Folder + language, ".json")
        from entry in Sheets.Load<Dictionary<string, string>>(file)
        group (File: file, Text: entry.Value) by entry.Key into uses
        where uses.DistinctBy(use => use.Text).Count() > 1
        select $"\"{uses.Key}\" has different texts in {string.Join(" and ", uses.Select(use => use.File))}.";

    private static IEnumerable<string> Untranslated(string language) => Localization.Instance.Sheet.dataArray
        .Where(row => row[language].Length == 0)
        .Select(row => $"{TdLocalization.Folder}{language}: \"{row.Key}\" has no text.");

    /// <summary>
    /// Only a call whose sole argument is a plain literal matches, and group 1 is the key. Keys
    /// that are interpolated, joined or passed with further arguments are not seen.
    /// </summary>
    [GeneratedRegex("""\b(?:GetLocalization|Localization\.Get|Key)\("([^"]+)"\)""")]
    private static partial Regex KeyInCode();
}
