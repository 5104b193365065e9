using System.Text.RegularExpressions;

namespace Lanternhold.Playtest;

/// <summary>
/// Finds texts that a language has left in English. A text is English when it is the English text itself, or when at
/// least <see cref="EnglishWordsInASentence"/> of its words, and half of them, are words of the game's English texts that
/// the language does not use elsewhere. The names that a language keeps on purpose are listed beside its texts (<see cref="LanguageCheck.KeptNamesFile"/>).
/// </summary>
internal sealed partial class EnglishLeft
{
    private const int EnglishWordsInASentence = 3;

    private readonly HashSet<string> englishWords;
    private readonly HashSet<string> keptWords;
    /// <summary>For each word, how many of the language's own texts use it.</summary>
    private readonly Dictionary<string, int> ownWords = [];

    /// <param name="english">Every English text of the game.</param>
    /// <param name="texts">Every text of the language.</param>
    /// <param name="keptNames">The lines of the language's kept-names file.</param>
    public EnglishLeft(IEnumerable<string> english, IEnumerable<string> texts, IEnumerable<string> keptNames)
    {
        englishWords = [.. english.SelectMany(WordsOf).Where(IsAlphabetic)];
        keptWords = [.. keptNames.Where(line => !line.StartsWith('#')).SelectMany(WordsOf)];

        // Words of the texts that read as the language's own are its words, even where English has them too.
        foreach (var text in texts.Select(WordsOf).Where(IsOwn))
        {
            foreach (var word in text.Distinct())
            {
                ownWords[word] = ownWords.GetValueOrDefault(word) + 1;
            }
        }
    }

    /// <summary>Why a translation reads as English, or none.</summary>
    public string? Judge(string english, string translated)
    {
        var words = WordsOf(translated);
        if (translated.Trim() == english.Trim())
        {
            return words.Exists(word => word.Length > 1 && IsAlphabetic(word) && !keptWords.Contains(word)) ? $"is the English text (\"{english}\"); list a name that is kept on purpose in {LanguageCheck.KeptNamesFile}." : null;
        }

        // A text does not vouch for its own words.
        var self = IsOwn(words) ? 1 : 0;
        var inEnglish = words
            .Where(word => englishWords.Contains(word) && ownWords.GetValueOrDefault(word) <= self && !keptWords.Contains(word))
            .ToList();
        return inEnglish.Count >= EnglishWordsInASentence && 2 * inEnglish.Count >= words.Count
            ? $"reads as English ({string.Join(", ", inEnglish.Distinct())})."
            : null;
    }

    private bool IsOwn(List<string> words) => 2 * words.Count(englishWords.Contains) < words.Count;

    /// <summary>The words of a text in lower case, without its tags and the numbers it is given; a run of ideographs is one word.</summary>
    public static List<string> WordsOf(string text) =>
        [.. Word().Matches(Markup().Replace(text, " ")).Select(word => word.Value.ToLowerInvariant())];

    // A text that English writes in another script, such as a notice meant for one country, is the same in every language.
    private static bool IsAlphabetic(string word) => word[0] < '\u2E80';

    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]+>")]
    private static partial Regex Markup();

    [GeneratedRegex(@"[\p{Lu}\p{Ll}\p{Lt}\p{Mn}]+|\p{Lo}+")]
    private static partial Regex Word();
}
