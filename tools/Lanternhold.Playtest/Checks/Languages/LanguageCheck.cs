/*
 * Reads the English tables and sheets once, then holds the files of each other language against
 * them. FindProblems builds the whole list before it returns; for each language LanguageProblems
 * pairs files by path, reads the translations, and passes each pair to Completeness for its
 * structure and to TextProblems for its wording. Pairing rests on names alone: a table carries its
 * language in its suffix, a sheet in its folder. One glyph cache serves all the languages, while
 * the judge of leftover English and the word list are made anew for each.
 */
namespace Lanternhold.Playtest;

/// <summary>
/// Every language that has texts has all of them, as English has, and no more; each keeps the English text's numbers,
/// line breaks and tags, is written in its own words, and can be drawn by the installed fonts. A language without a
/// single file is not offered, so it is let be.
/// </summary>
public sealed class LanguageCheck : IContentCheck
{
    /// <summary>Where a language lists the names it keeps as they are in English, one a line, beside its sheets.</summary>
    public const string KeptNamesFile = "kept.txt";

    /// <summary>
    /// Used both to search for the English tables and, in InLanguage, to tell a table from a sheet,
    /// so the two uses must keep agreeing.
    /// </summary>
    private const string TablesSuffix = "_" + Languages.English + ".csv";

    /// <summary>
    /// Remembers its answer for each character, so a character that many texts share is looked up
    /// alone only once. It keeps them in a plain Dictionary, so the languages must go through it
    /// one after another, not in parallel.
    /// </summary>
    private readonly GlyphCoverage glyphs = new();

    /// <summary>Assets to check in place of the shipped ones.</summary>
    public string? AssetFolder { get; init; }

    private string Assets => AssetFolder ?? AssetFiles.ShippedFolder;

    public IEnumerable<string> FindProblems()
    {
        // Made a list because every language is compared with it; left as a lazy query, it would
        // read the files from disk again at each pass.
        var english = EnglishFiles().Select(path => TextFile.Read(Assets, path)).ToList();
        var englishTexts = english.SelectMany(file => file.Texts.Values).Select(entry => entry.Text).ToList();
        // English has nothing to be compared with, so only faults within its own files and
        // characters that cannot be drawn are looked for.
        var problems = english.SelectMany(file => file.Problems.Concat(UndrawableTexts(file))).ToList();
        foreach (var language in Languages.All.Where(code => code != Languages.English && FilesOf(code).Any()))
        {
            problems.AddRange(LanguageProblems(language, english, englishTexts));
        }

        return problems;
    }

    private IEnumerable<string> LanguageProblems(string language, List<TextFile> english, List<string> englishTexts)
    {
        // Holds only pairs whose translation exists, so a missing file gives one line rather than
        // one for each of its rows or keys.
        var files = new List<(TextFile English, TextFile Translated)>();
        var problems = new List<string>();
        foreach (var file in english)
        {
            var path = InLanguage(file.Path, language);
            if (File.Exists(Path.Join(Assets, path)))
            {
                files.Add((file, TextFile.Read(Assets, path)));
            }
            else
            {
                problems.Add($"{path} is missing: English has {file.Path}.");
            }
        }

        // The opposite direction: a file of the language whose name answers to no English file.
        // The set is made from all the English files, not from the pairs.
        var expected = english.Select(file => InLanguage(file.Path, language)).ToHashSet();
        problems.AddRange(FilesOf(language).Where(path => !expected.Contains(path)).Select(path => $"{path} has no English file."));

        // Takes the texts of all the language's files together, since the judge tells the
        // language's own words by how many texts use them. All files must therefore be read before
        // the first is judged.
        var translatedTexts = files.SelectMany(pair => pair.Translated.Texts.Values).Select(entry => entry.Text);
        var judge = new EnglishLeft(englishTexts, translatedTexts, KeptNames(language));
        // Null for a language that needs no word list or has none; TextProblems then skips the
        // search for gaps.
        var words = WordList.Of(Assets, language);
        foreach (var (englishFile, translated) in files)
        {
            problems.AddRange(translated.Problems);
            problems.AddRange(Completeness(englishFile, translated));
            problems.AddRange(TextProblems(englishFile, translated, judge, words));
        }

        return problems;
    }

    /// <summary>
    /// Compares structure in both directions. A sheet has neither columns nor rows, so the first
    /// four loops find nothing in it and only its keys count.
    /// </summary>
    private static IEnumerable<string> Completeness(TextFile english, TextFile translated)
    {
        foreach (var column in english.Columns.Except(translated.Columns))
        {
            yield return $"{translated.Path}: the column \"{column}\" is missing.";
        }

        foreach (var column in translated.Columns.Except(english.Columns))
        {
            yield return $"{translated.Path}: the column \"{column}\" has no English column.";
        }

        foreach (var (row, line) in english.Rows.Where(row => !translated.Rows.ContainsKey(row.Key)))
        {
            yield return $"{translated.Path}: the row \"{row}\" (line {line} in English) is missing.";
        }

        foreach (var (row, line) in translated.Rows.Where(row => !english.Rows.ContainsKey(row.Key)))
        {
            yield return $"{translated.Path}, line {line}: the row \"{row}\" has no English row.";
        }

        // A table ends here. Its text ids join row and column, such as "id 5: name", so a missing
        // row or column would be told again for every cell in it.
        if (english.Rows.Count > 0)
        {
            yield break;
        }

        foreach (var key in english.Texts.Keys.Where(key => !translated.Texts.ContainsKey(key)))
        {
            yield return $"{translated.Path}: the key \"{key}\" is missing.";
        }

        foreach (var key in translated.Texts.Keys.Where(key => !english.Texts.ContainsKey(key)))
        {
            yield return $"{translated.Path}: the key \"{key}\" has no English text.";
        }
    }

    /// <summary>Blank, unless it is a no-break space, which is only ever written on purpose: as a mark that groups thousands.</summary>
    private static bool IsBlank(string text) => text.Trim().Length == 0 && !text.Contains('\u00A0', StringComparison.Ordinal);

    private IEnumerable<string> TextProblems(TextFile englishFile, TextFile translated, EnglishLeft judge, WordList? words)
    {
        foreach (var entry in translated.Texts.Values)
        {
            // A text without an English partner has already been reported by Completeness. Where
            // the English cell is empty there is nothing to compare with, so the translation is
            // not examined at all.
            if (!englishFile.Texts.TryGetValue(entry.Id, out var english) || english.Text.Length == 0)
            {
                continue;
            }

            var at = $"{translated.Path}, {entry.Place}";
            if (IsBlank(entry.Text))
            {
                yield return $"{at}: has no text.";
                // Goes on to the next text, as a blank one would also be reported for every mark
                // that the English holds.
                continue;
            }

            // Counts matter, not places: "{0}" twice in English and once here gives one line,
            // while a changed order gives none.
            foreach (var difference in Placeholders.Differences(english.Text, entry.Text))
            {
                yield return $"{at}: {difference}.";
            }

            // The verdict brings its own full stop, unlike the differences above.
            if (judge.Judge(english.Text, entry.Text) is { } verdict)
            {
                yield return $"{at}: {verdict}";
            }

            foreach (var character in glyphs.MissingIn(entry.Text))
            {
                yield return $"{at}: no installed font has {character}.";
            }

            // One run can give both messages below, as it may hold letters that no word takes and
            // also a pair of one-letter words. Without a list the loop is empty, so the list is
            // there wherever its path is quoted.
            foreach (var (run, unlisted, joined) in words?.Gaps(entry.Text) ?? [])
            {
                if (unlisted.Count > 0)
                {
                    yield return $"{at}: \"{run}\" has {Quoted(unlisted)}, which no word of {words!.Path} takes, so a line may break inside a word "
                        + "there: list each word it belongs to on a line of its own (a letter that is a word by itself too), with a \"|\" where a "
                        + "long word may break.";
                }

                if (joined.Count > 0)
                {
                    yield return $"{at}: \"{run}\" has {Quoted(joined)}, two words of one letter side by side, which a line may break between: "
                        + $"list the word they make in {words!.Path}, or write them there with a \"|\" between them where they are two words "
                        + $"(or list one of them in {WordList.GrammarFile} if it is grammar, which stands next to any word).";
                }
            }
        }
    }

    private static string Quoted(IEnumerable<string> stretches) => string.Join(", ", stretches.Select(stretch => $"\"{stretch}\""));

    private IEnumerable<string> UndrawableTexts(TextFile file) =>
        from entry in file.Texts.Values
        from character in glyphs.MissingIn(entry.Text)
        select $"{file.Path}, {entry.Place}: no installed font has {character}.";

    /// <summary>The English tables and sheets, relative to the assets folder.</summary>
    private IEnumerable<string> EnglishFiles() =>
    [
        .. Relative(Directory.EnumerateFiles(Path.Join(Assets, "Parameters"), "*" + TablesSuffix, SearchOption.AllDirectories)).Order(),
        .. Relative(Directory.EnumerateFiles(Path.Join(Assets, TdLocalization.Folder, Languages.English), "*.json")).Order(),
    ];

    /// <summary>Every file that belongs to a language, found by its name alone.</summary>
    private IEnumerable<string> FilesOf(string language)
    {
        // A language may have tables and no sheets, and listing a folder that does not exist
        // throws, so the folder is tested first. Only .json files count as sheets, which leaves
        // out the word lists and kept names beside them.
        var sheets = Path.Join(Assets, TdLocalization.Folder, language);
        var tables = Directory.EnumerateFiles(Path.Join(Assets, "Parameters"), $"*_{language}.csv", SearchOption.AllDirectories);
        return Relative(Directory.Exists(sheets) ? tables.Concat(Directory.EnumerateFiles(sheets, "*.json")) : tables);
    }

    /// <summary>
    /// The file is optional; without it no name is excused for being the same as in English.
    /// </summary>
    private IEnumerable<string> KeptNames(string language) =>
        File.Exists(Path.Join(Assets, TdLocalization.Folder, language, KeptNamesFile))
            ? File.ReadAllLines(Path.Join(Assets, TdLocalization.Folder, language, KeptNamesFile))
            : [];

    /// <summary>
    /// A table swaps its ending, so "tips" with the English suffix becomes "tips_ja.csv" for "ja";
    /// a sheet swaps its folder and keeps its name. The sheet's case needs the forward slashes that
    /// Relative puts in.
    /// </summary>
    private static string InLanguage(string englishPath, string language) => englishPath.EndsWith(TablesSuffix, StringComparison.Ordinal)
        ? englishPath[..^TablesSuffix.Length] + $"_{language}.csv"
        : englishPath.Replace($"/{Languages.English}/", $"/{language}/", StringComparison.Ordinal);

    /// <summary>
    /// The system's own separator may be a backslash, which would defeat both the folder swap in
    /// InLanguage and the comparison of paths as plain strings.
    /// </summary>
    private IEnumerable<string> Relative(IEnumerable<string> paths) =>
        paths.Select(path => Path.GetRelativePath(Assets, path).Replace('\\', '/'));
}
