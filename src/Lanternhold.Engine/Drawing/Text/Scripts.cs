namespace Lanternhold.Engine;

/// <summary>What text layout needs to know about writing systems.</summary>
internal static class Scripts
{
    public const string Chinese = "zh";
    public const string Japanese = "ja";
    public const string Korean = "ko";

    private const string NeverStartsLine = "、。，．！？：；）」』】》〉”’…・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverEndsLine = "（「『【《〈“‘(+";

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

    /// <summary>Lines break after spaces and hyphens, and anywhere in Chinese and Japanese except around punctuation.</summary>
    public static bool CanBreakBetween(int before, int after)
    {
        if (before == ' ' || (before == '-' && char.IsLetter((char)after)))
        {
            return true;
        }

        return (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after))
            && !NeverStartsLine.Contains((char)after)
            && !NeverEndsLine.Contains((char)before);
    }

    private static bool IsWrittenWithoutSpaces(int codePoint) => IsEastAsian(codePoint) && codePoint is not (>= 0xAC00 and <= 0xD7A3);
}
