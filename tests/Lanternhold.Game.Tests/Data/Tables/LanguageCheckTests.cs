using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lanternhold.Tests.Data;

public partial class LanguageCheckTests
{
    private const string German = Config.LANGUAGE_KEY_GERMAN;
    private const string Notices = "Parameters/Description/notification_" + German + ".csv";
    private const string Tutorial = "Parameters/Description/tutorial_" + German + ".csv";
    private const string Sheet = "Sheets/Localization/" + German + "/title.json";
    private const string Enemies = "Parameters/Description/enemy_description_" + German + ".csv";

    [Fact]
    public void A_language_that_has_every_text_in_words_of_its_own_passes()
    {
        using var texts = new MirrorLanguage();

        Assert.Empty(new LanguageCheck { AssetFolder = texts.Folder }.FindProblems());
    }

    [Theory]
    [InlineData("row missing", Notices, "the row \"noti_id 5\" (line 7 in English) is missing")]
    [InlineData("row extra", Notices, ", line 165: the row \"noti_id 900\" has no English row")]
    [InlineData("key missing", Sheet, "the key \"TITLE_TAGLINE\" is missing")]
    [InlineData("key extra", Sheet, "the key \"TITLE_SPARE\" has no English text")]
    [InlineData("file missing", Tutorial, "is missing: English has Parameters/Description/tutorial_lg_en.csv")]
    [InlineData("file extra", "Parameters/Description/spare_" + German + ".csv", "has no English file")]
    [InlineData("number renamed", Notices, "line 23, \"noti_content\": \"{0}\" is there never, in English once")]
    [InlineData("break lost", Notices, "line 20, \"noti_content\": \"@\" is there never, in English once")]
    [InlineData("left in English", Notices, "line 2, \"noti_content\": is the English text")]
    [InlineData("half in English", Tutorial, "line 2, \"tut_description\": reads as English (goblins, are, on, the, road, to, millbrook)")]
    [InlineData("name kept without a word", Enemies, "line 2, \"name\": is the English text")]
    [InlineData("no font", Notices, "line 3, \"noti_content\": no installed font has \"\U0010FFFD\" (U+10FFFD)")]
    public void A_broken_language_fails_the_check_naming_the_file_and_the_row(string fault, string file, string problem)
    {
        using var texts = new MirrorLanguage();
        Break(texts, fault);

        var problems = new LanguageCheck { AssetFolder = texts.Folder }.FindProblems().ToList();

        Assert.Contains(problems, found => found.StartsWith(file, StringComparison.Ordinal) && found.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_name_that_the_language_keeps_on_purpose_may_stay_as_it_is_in_English()
    {
        using var texts = new MirrorLanguage();
        Break(texts, "name kept without a word");
        texts.Write($"Sheets/Localization/{German}/{LanguageCheck.KeptNamesFile}", "# Names that stay as they are\nGoblin\n");

        Assert.Empty(new LanguageCheck { AssetFolder = texts.Folder }.FindProblems());
    }

    [Fact]
    public void A_language_without_a_single_file_is_let_be()
    {
        using var texts = new MirrorLanguage();
        foreach (var file in Directory.EnumerateFiles(texts.Folder, $"*{German}*", SearchOption.AllDirectories))
        {
            File.Delete(file);
        }

        Directory.Delete(Path.Join(texts.Folder, "Sheets/Localization", German), recursive: true);

        Assert.Empty(new LanguageCheck { AssetFolder = texts.Folder }.FindProblems());
    }

    private static void Break(MirrorLanguage texts, string fault)
    {
        switch (fault)
        {
            case "row missing": texts.Replace(Notices, @"^5,.*\n", ""); break;
            case "row extra": texts.Append(Notices, "900,Nebenbei\n"); break;
            case "key missing": texts.Replace(Sheet, @"\s*""TITLE_TAGLINE"": ""[^""]*"",", ""); break;
            case "key extra": texts.Replace(Sheet, @"^\{", "{\n  \"TITLE_SPARE\": \"Ersatz\","); break;
            case "file missing": File.Delete(Path.Join(texts.Folder, Tutorial)); break;
            case "file extra": texts.Write("Parameters/Description/spare_" + German + ".csv", "id,name\n0,Ersatz\n"); break;
            case "number renamed": texts.Replace(Notices, @"^(21,.*)\{0\}", "${1}{1}"); break;
            case "break lost": texts.Replace(Notices, @"^(18,[^@]*)@", "$1 "); break;
            case "left in English": texts.Replace(Notices, "^0,.*$", "0,Play"); break;
            case "half in English": texts.Replace(Tutorial, @"^(select_map,)[^$]*", "${1}Goblins are on the road to Millbrook!"); break;
            case "name kept without a word": texts.Replace(Enemies, "^0,[^,]*", "0,Goblin"); break;
            case "no font": texts.Replace(Notices, "^(1,.*)$", "$1\U0010FFFD"); break;
        }
    }

    /// <summary>
    /// The game's English texts, and beside them a German whose every word is written backwards: it keeps the numbers,
    /// breaks and tags and has no English word, so it passes until a case breaks it.
    /// </summary>
    private sealed partial class MirrorLanguage : IDisposable
    {
        private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

        private readonly ScratchFolder folder = new();

        public MirrorLanguage()
        {
            foreach (var english in Directory.EnumerateFiles(AssetFiles.ShippedFolder, "*", SearchOption.AllDirectories))
            {
                var path = Path.GetRelativePath(AssetFiles.ShippedFolder, english);
                if (!path.Contains(Languages.English, StringComparison.Ordinal))
                {
                    continue;
                }

                Write(path, File.ReadAllText(english));
                Write(path.Replace(Languages.English, German), Mirror(path, File.ReadAllText(english)));
            }
        }

        public string Folder => folder.Path;

        public void Write(string file, string text)
        {
            var path = Path.Join(Folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        public void Append(string file, string text) => File.AppendAllText(Path.Join(Folder, file), text);

        public void Replace(string file, string pattern, string replacement)
        {
            var text = File.ReadAllText(Path.Join(Folder, file));
            var edited = new Regex(pattern, RegexOptions.Multiline).Replace(text, replacement, count: 1);
            Assert.NotEqual(text, edited);
            Write(file, edited);
        }

        public void Dispose() => folder.Dispose();

        // Only the texts turn round: a table's header and id cells, and a sheet's keys, stay.
        private static string Mirror(string path, string text)
        {
            if (path.EndsWith(".json", StringComparison.Ordinal))
            {
                var sheet = JsonSerializer.Deserialize<Dictionary<string, string>>(text)!;
                return JsonSerializer.Serialize(sheet.ToDictionary(entry => entry.Key, entry => Backwards(entry.Value)), Indented);
            }

            var lines = text.Split('\n');
            var ids = lines[0].Split(',').Select(column => column is "condition_type" || column.StartsWith("condition_theme") || column.EndsWith("id") || column is "level" or "is_enable_theme_1" or "is_enable_theme_2").ToArray();
            for (var line = 1; line < lines.Length; line++)
            {
                var cells = Cell().Split(lines[line]);
                lines[line] = string.Join(',', cells.Select((cell, column) => column < ids.Length && ids[column] ? cell : Backwards(cell)));
            }

            return string.Join('\n', lines);
        }

        private static string Backwards(string text) => Letters().Replace(text, word => word.Value.Length > 1 && !IsMarkup(text, word.Index)
            ? new string([.. word.Value.Reverse()]).ToLowerInvariant() + "q"
            : word.Value);

        private static bool IsMarkup(string text, int at) => text.LastIndexOfAny(['{', '<'], at) is var open && open >= 0
            && text.IndexOfAny(['}', '>'], open) is var close && close > at;

        [GeneratedRegex(@"\p{L}+")]
        private static partial Regex Letters();

        [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*(?![^"]*"))""")]
        private static partial Regex Cell();
    }
}
