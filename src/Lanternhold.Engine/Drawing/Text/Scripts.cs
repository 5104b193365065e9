using System.Collections.Concurrent;

namespace Lanternhold.Engine;

/// <summary>What text layout needs to know about writing systems.</summary>
internal static class Scripts
{
    public const string Chinese = "zh";
    public const string Japanese = "ja";
    public const string Korean = "ko";

    /// <summary>Closing brackets and quotes, stops, small kana, the long-vowel mark and iteration marks: they hang on the letter before.</summary>
    private const string NeverStartsLine =
        "、。，．！？：；）」』】》〉〕］｝〙〗〟”’»›…‥・ー～〜々〻ゝゞヽヾ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "‼⁇⁈⁉％°′″℃,.!?:;)]}%";

    /// <summary>Closing brackets and quotes, after which a Japanese particle still belongs to the word they close (「ふつう」で).</summary>
    private const string ClosingMarks = "）」』】》〉〕］｝〙〗〟”’»›)]}";

    /// <summary>Opening brackets and quotes, which belong to the letter after.</summary>
    private const string NeverEndsLine = "（「『【《〈〔［｛〘〖〝“‘«‹([{+";

    /// <summary>
    /// The kana that open a helping verb after a verb's て or で form (選んで|ください, 置いて|おこう, 出て|くる, 戦って|いる): a new
    /// phrase begins there, though kana run on.
    /// </summary>
    private const string HelpingVerbStarts = "くみいあお";

    /// <summary>A last line with this many letters or fewer looks left alone.</summary>
    private const int LoneLetters = 2;

    /// <summary>Where a listed word marks a place that a line may break at.</summary>
    private const char WordBreak = '|';

    /// <summary>Neighbouring letters inside a listed word, and whether a line may break between them.</summary>
    private static readonly ConcurrentDictionary<(int Before, int After), bool> Listed = new();

    /// <summary>
    /// Lists a word of a language written without spaces, which a line then breaks only where a "|" in it says: "英雄" is kept
    /// whole, and "スカイ|ハンマー" breaks after スカイ though katakana is otherwise kept whole.
    /// </summary>
    public static void ListWord(string word)
    {
        var letters = word.EnumerateRunes().Select(rune => rune.Value).ToArray();
        for (var i = 0; i + 1 < letters.Length; i++)
        {
            if (letters[i] != WordBreak && letters[i + 1] != WordBreak)
            {
                Listed.TryAdd((letters[i], letters[i + 1]), false);
            }
            else if (letters[i + 1] == WordBreak && i + 2 < letters.Length)
            {
                Listed[(letters[i], letters[i + 2])] = true;
            }
        }
    }

    public static bool IsEastAsian(int codePoint) => codePoint >= 0x2E80;

    /// <summary>Whose forms of the shared ideographs a text wants, judged by the letters around them.</summary>
    public static string LanguageOf(ReadOnlySpan<char> text)
    {
        if (text.ContainsAnyInRange('\u3041', '\u30FF'))
        {
            return Japanese;
        }

        return text.ContainsAnyInRange('\uAC00', '\uD7A3') ? Korean : Chinese;
    }

    /// <summary>
    /// Lines break after spaces and hyphens, and anywhere in Chinese and Japanese except around punctuation, between a
    /// number and the counter or unit written after it, inside a listed word (<see cref="ListWord"/>), and inside a word in
    /// katakana, such as a name, which is kept whole as a word of letters is unless its listing says where it may break.
    /// Japanese breaks by phrases: a word in kanji or katakana keeps the kanji and katakana joined to it and the kana that
    /// follow it (its ending and its particles, 上位は), and a run of kana breaks inside at the helping verb after a て form, and
    /// elsewhere only where a line has no better place.
    /// </summary>
    public static LineBreak BreakBetween(int before, int after, bool japanese)
    {
        if (before == ' ' || (before == '-' && char.IsLetter((char)after)))
        {
            return LineBreak.Allowed;
        }

        if (!(IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after))
            || !CanStartLine(after)
            || NeverEndsLine.Contains((char)before)
            || char.IsAsciiDigit((char)before))
        {
            return LineBreak.Never;
        }

        if (Listed.TryGetValue((before, after), out var breaks))
        {
            return breaks ? LineBreak.Allowed : LineBreak.Never;
        }

        if (japanese && IsHiragana(after))
        {
            return IsHiragana(before) ? IsTeForm(before, after) ? LineBreak.Allowed : LineBreak.IfNeeded
                : IsJapaneseWordLetter(before) || ClosingMarks.Contains((char)before) ? LineBreak.Never
                : LineBreak.Allowed;
        }

        if (IsKatakana(before) && IsKatakana(after))
        {
            return LineBreak.Never;
        }

        // Kanji beside kanji, or beside katakana, most often make one word (英雄, シーズン中).
        return japanese && IsJapaneseWordLetter(before) && IsJapaneseWordLetter(after)
            ? IsKatakana(before) == IsKatakana(after) ? LineBreak.Never : LineBreak.IfNeeded
            : LineBreak.Allowed;
    }

    /// <summary>Whether a text is set by the rules of Japanese: it has kana.</summary>
    public static bool IsJapanese(ReadOnlySpan<Letter> text)
    {
        foreach (var letter in text)
        {
            if (letter.CodePoint is >= 0x3041 and <= 0x30FF)
            {
                return true;
            }
        }

        return false;
    }

    public static bool CanStartLine(int codePoint) => !NeverStartsLine.Contains((char)codePoint);

    /// <summary>
    /// Whether the last line of a paragraph in Chinese, Japanese or Korean holds so few letters or digits, the marks that close
    /// them aside, that it looks left over. A line with a letter of any other script is never judged so.
    /// </summary>
    public static bool IsLoneEnd(ReadOnlySpan<Letter> line)
    {
        var count = 0;
        foreach (var letter in line)
        {
            var codePoint = letter.CodePoint;
            if (codePoint is ' ' or '\n' || !CanStartLine(codePoint))
            {
                continue;
            }

            if (!(IsEastAsian(codePoint) || char.IsAsciiDigit((char)codePoint)) || ++count > LoneLetters)
            {
                return false;
            }
        }

        return count > 0;
    }

    /// <summary>Whether a line of a script written with spaces holds a single word, the marks that close it aside.</summary>
    public static bool IsLoneWord(ReadOnlySpan<Letter> line)
    {
        var words = 0;
        var inWord = false;
        foreach (var letter in line)
        {
            var codePoint = letter.CodePoint;
            if (codePoint is ' ' or '\n')
            {
                inWord = false;
            }
            else if (IsEastAsian(codePoint))
            {
                return false;
            }
            else if (!inWord && CanStartLine(codePoint))
            {
                (words, inWord) = (words + 1, true);
            }
        }

        return words == 1;
    }

    /// <summary>Katakana and its long-vowel mark, but not the middle dot, after which a name may break.</summary>
    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FA or 0x30FC;

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsTeForm(int before, int after) => before is 'て' or 'で' && HelpingVerbStarts.Contains((char)after);

    /// <summary>Kanji, with their iteration mark, and katakana: the letters that Japanese writes its words in before their kana.</summary>
    private static bool IsJapaneseWordLetter(int codePoint) =>
        IsKatakana(codePoint) || codePoint is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or 0x3005;

    private static bool IsWrittenWithoutSpaces(int codePoint) => IsEastAsian(codePoint) && codePoint is not (>= 0xAC00 and <= 0xD7A3);
}
