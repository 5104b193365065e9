/*
 * Checks LanguageCheck, which compares each translation with the English texts and reports what is
 * missing, extra, broken or left untranslated. Most tests start from MirroredGerman, a made-up
 * German that passes, let Break put one fault into it and look for the matching problem. The word
 * list test uses the shipped Chinese and Japanese texts instead. Every test works on its own
 * scratch copy, which is deleted when the test ends.
 */
namespace Lanternhold.Tests.Data;

public class LanguageCheckTests
{
    private const string German = Config.LANGUAGE_KEY_GERMAN;
    /// <summary>
    /// Paths are relative to the asset folder and written with forward slashes, because the
    /// problems are expected to start with them in this form.
    /// </summary>
    private const string Notices = "Parameters/Description/notification_" + German + ".csv";
    private const string Tutorial = "Parameters/Description/tutorial_" + German + ".csv";
    private const string Sheet = "Sheets/Localization/" + German + "/title.json";
    private const string Enemies = "Parameters/Description/enemy_description_" + German + ".csv";

    [Fact]
    public void A_language_that_has_every_text_in_words_of_its_own_passes()
    {
        using var texts = MirroredGerman();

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
        using var texts = MirroredGerman();
        Break(texts, fault);

        var problems = new LanguageCheck { AssetFolder = texts.Folder }.FindProblems().ToList();

        // One fault may bring other problems with it, so the test asks for a match and not for a
        // single result.
        Assert.Contains(problems, found => found.StartsWith(file, StringComparison.Ordinal) && found.Contains(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// The changes add letters to a text that passes: one that no listed word takes, or two that
    /// fit only as one-letter words side by side, which is refused as a likely slip.
    /// </summary>
    [Theory]
    [InlineData(Config.LANGUAGE_KEY_CHINESE, "确认", "确认龘", "\"确认龘\" has \"龘\", which no word of Sheets/Localization/lg_chinese/words.txt takes")]
    [InlineData(Config.LANGUAGE_KEY_CHINESE, "确认", "确认塔兽", "\"确认塔兽\" has \"塔兽\", two words of one letter side by side")]
    [InlineData(Config.LANGUAGE_KEY_CHINESE, "确认", "确认而已", "\"确认而已\" has \"而已\", two words of one letter side by side")]
    [InlineData(Config.LANGUAGE_KEY_JAPANESE, "キャンセル", "キャンセルヌヌ", "\"キャンセルヌヌ\" has \"ヌヌ\", which no word of Sheets/Localization/lg_japanese/words.txt takes")]
    public void A_text_with_a_word_that_its_languages_word_list_lacks_fails_the_check(string language, string text, string changed, string problem)
    {
        // English is copied along with the language, since it is what the check compares against.
        using var texts = new EditedAssets(path => path.Contains(Languages.English, StringComparison.Ordinal) || path.Contains(language, StringComparison.Ordinal));
        string sheet = $"Sheets/Localization/{language}/common.json";
        // Without this first look, a word problem already in the shipped texts could be mistaken
        // for the one made below.
        Assert.DoesNotContain(new LanguageCheck { AssetFolder = texts.Folder }.FindProblems(), found => found.Contains("words.txt", StringComparison.Ordinal));

        // The quotes in the pattern tie it to the whole text, so a longer text that merely
        // contains it is not changed.
        texts.Replace(sheet, $"\"{text}\"", $"\"{changed}\"");

        var problems = new LanguageCheck { AssetFolder = texts.Folder }.FindProblems().ToList();
        Assert.Contains(problems, found => found.StartsWith(sheet, StringComparison.Ordinal) && found.Contains(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void A_name_that_the_language_keeps_on_purpose_may_stay_as_it_is_in_English()
    {
        using var texts = MirroredGerman();
        Break(texts, "name kept without a word");
        // The same fault fails in the theory above; the name listed here is all that lets it pass.
        texts.Write($"Sheets/Localization/{German}/{LanguageCheck.KeptNamesFile}", "# Names that stay as they are\nGoblin\n");

        Assert.Empty(new LanguageCheck { AssetFolder = texts.Folder }.FindProblems());
    }

    [Fact]
    public void A_language_without_a_single_file_is_let_be()
    {
        using var texts = MirroredGerman();
        // The pattern is matched against file names and not folders, so title.json in the German
        // sheet folder is not found here and the folder is deleted separately below.
        foreach (var file in Directory.EnumerateFiles(texts.Folder, $"*{German}*", SearchOption.AllDirectories))
        {
            File.Delete(file);
        }

        Directory.Delete(Path.Join(texts.Folder, "Sheets/Localization", German), recursive: true);

        Assert.Empty(new LanguageCheck { AssetFolder = texts.Folder }.FindProblems());
    }

    /// <summary>
    /// Puts one named fault into the texts. Replace changes the first match only, with ^ and $
    /// standing for the ends of a line. A name that no case lists changes nothing, so a new fault
    /// needs a case here as well as its InlineData.
    /// </summary>
    private static void Break(EditedAssets texts, string fault)
    {
        switch (fault)
        {
            // The line end is matched too, so the row goes entirely and no empty line is left in
            // its place.
            case "row missing": texts.Replace(Notices, @"^5,.*\n", ""); break;
            case "row extra": File.AppendAllText(Path.Join(texts.Folder, Notices), "900,Nebenbei\n"); break;
            case "key missing": texts.Replace(Sheet, @"\s*""TITLE_TAGLINE"": ""[^""]*"",", ""); break;
            case "key extra": texts.Replace(Sheet, @"^\{", "{\n  \"TITLE_SPARE\": \"Ersatz\","); break;
            case "file missing": File.Delete(Path.Join(texts.Folder, Tutorial)); break;
            case "file extra": texts.Write("Parameters/Description/spare_" + German + ".csv", "id,name\n0,Ersatz\n"); break;
            // In the replacement, ${1} puts back the start of the row and the {1} after it is
            // plain text, so the placeholder {0} turns into {1}.
            case "number renamed": texts.Replace(Notices, @"^(21,.*)\{0\}", "${1}{1}"); break;
            case "break lost": texts.Replace(Notices, @"^(18,[^@]*)@", "$1 "); break;
            case "left in English": texts.Replace(Notices, "^0,.*$", "0,Play"); break;
            case "half in English": texts.Replace(Tutorial, @"^(select_map,)[^$]*", "${1}Goblins are on the road to Millbrook!"); break;
            case "name kept without a word": texts.Replace(Enemies, "^0,[^,]*", "0,Goblin"); break;
            // The character is added to row 1 as a code point that no installed font is expected
            // to draw.
            case "no font": texts.Replace(Notices, "^(1,.*)$", "$1\U0010FFFD"); break;
        }
    }

    /// <summary>The game's English texts, and beside them a German that is English written backwards, which passes until a case breaks it.</summary>
    private static EditedAssets MirroredGerman()
    {
        // Leaving out the other languages is allowed, as one without any file is not checked, so
        // what the check reports comes from the German alone.
        var texts = new EditedAssets(path => path.Contains(Languages.English, StringComparison.Ordinal));
        MirroredTexts.Write(texts.Folder, German);
        return texts;
    }
}
