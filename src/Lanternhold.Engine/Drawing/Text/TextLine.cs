using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>The letters that share a line, up to but not including its end. Lengths are multiples of the text's size.</summary>
/// <param name="Width">Without trailing spaces.</param>
/// <param name="Scale">The size of its largest letter.</param>
/// <param name="SplitsWord">True when it had to end in the middle of a word.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, bool SplitsWord)
{
    /// <summary>
    /// Takes as many letters from a starting point as fit a width, and always at least one. A line ends at its last good place to
    /// break when that leaves it at least half full, else at the last place where it may.
    /// </summary>
    public static TextLine Take(List<Letter> text, int start, float maxWidth, bool japanese)
    {
        var letters = CollectionsMarshal.AsSpan(text);
        var pen = 0f;
        var line = new TextLine(start, start, 0, letters[start].Scale, false);
        TextLine? atLastBreak = null;
        TextLine? atLastResort = null;
        for (var i = start; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.CodePoint == '\n')
            {
                return line with { End = i + 1 };
            }

            pen += letter.Advance;
            if (letter.CodePoint == ' ')
            {
                line = line with { End = i + 1 };
                continue;
            }

            var breaks = line.Width > 0 ? Scripts.BreakBetween(letters[i - 1].CodePoint, letter.CodePoint, japanese) : LineBreak.Never;
            if (breaks == LineBreak.Allowed)
            {
                atLastBreak = line;
            }
            else if (breaks == LineBreak.IfNeeded)
            {
                atLastResort = line;
            }

            if (pen > maxWidth && line.Width > 0)
            {
                return atLastBreak is { } good && (good.Width >= maxWidth / 2 || atLastResort is not { } resort || resort.End < good.End)
                    ? good
                    : atLastResort ?? SplitBefore(letters, line, i);
            }

            line = line with { End = i + 1, Width = pen, Scale = MathF.Max(line.Scale, letter.Scale) };
        }

        return line;
    }

    /// <summary>Ends a line in the middle of a word, though never before a mark, such as a small kana, that cannot start one.</summary>
    private static TextLine SplitBefore(ReadOnlySpan<Letter> letters, TextLine line, int end)
    {
        while (end > line.Start + 1 && !Scripts.CanStartLine(letters[end].CodePoint))
        {
            end--;
        }

        var (width, scale) = (0f, letters[line.Start].Scale);
        foreach (var letter in letters[line.Start..end])
        {
            (width, scale) = (width + letter.Advance, MathF.Max(scale, letter.Scale));
        }

        return new TextLine(line.Start, end, width, scale, SplitsWord: true);
    }
}
