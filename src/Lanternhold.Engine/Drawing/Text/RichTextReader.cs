/*
 * Turns a marked-up string into letters that carry their glyph, scale, colour and kerning. Read
 * walks the text once: ApplyTag changes the open colours, sizes and bold depth, and CreateLetter
 * stamps their present state on each character. A second pass adds kerning, which needs the
 * following glyph. That state lives in fields reset at the start of Read, so one reader serves one
 * text at a time.
 */
using System.Globalization;
using System.Text;

namespace Lanternhold.Engine;

/// <summary>Reads color, size and b tags. One left open runs to the end, a stray closing one is dropped, anything else is text.</summary>
internal sealed class RichTextReader
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["blue"] = "#3f8cff",
        ["cyan"] = "#00ffff",
        ["green"] = "#2f9e2f",
        ["grey"] = "#808080",
        ["lime"] = "#00ff00",
        ["magenta"] = "#ff00ff",
        ["orange"] = "#ffa500",
        ["purple"] = "#b060f0",
        ["red"] = "#ff0000",
        ["white"] = "#ffffff",
        ["yellow"] = "#ffff00",
    };

    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> scales = [];
    private int boldDepth;

    /// <summary>
    /// Appends without clearing the list, and the kerning pass runs over all of it, so the caller
    /// empties it first.
    /// </summary>
    public void Read(string text, TextStyle style, List<Letter> letters)
    {
        colors.Clear();
        scales.Clear();
        boldDepth = 0;
        var language = Scripts.LanguageOf(text);
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // When ApplyTag refuses, only the "<" is taken as a letter and reading goes on right
            // after it, so "a < b > c" is shown whole.
            if (style.ReadsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ApplyTag(rest[1..end], style.Size))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            // Dropping the carriage return leaves one line break for "\r\n".
            if (rune.Value != '\r')
            {
                letters.Add(CreateLetter(rune, style.Font, language));
            }
        }

        for (var i = 0; i < letters.Count - 1; i++)
        {
            letters[i] = letters[i] with { Kerning = letters[i].Glyph.KerningBefore(letters[i + 1].Glyph) };
        }
    }

    private Letter CreateLetter(Rune rune, Font font, string language)
    {
        // A control character gets the glyph of a space but keeps its own code point, by which the
        // layout still recognises "\n".
        var shown = Rune.IsControl(rune) ? ' ' : rune.Value;
        var glyph = FontLibrary.GetGlyph(boldDepth > 0 && font == Font.Text ? Font.Heavy : font, shown, language);
        colors.TryPeek(out var color);
        return new Letter(rune.Value, glyph, scales.TryPeek(out var scale) ? scale : 1, color);
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, float textSize)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "/b":
                // Stopping at 0 keeps a stray closing tag from cancelling a later opening one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
        }

        var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag.StartsWith("color="))
        {
            // An unreadable colour is pushed as null, so its closing tag removes that entry and
            // not an outer colour; the letters inside count as untagged.
            colors.Push(ParseColor(value.ToString()));
            return true;
        }

        if (tag.StartsWith("size=") && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000)
        {
            // In a text of size 20, both "30" and "150%" give 1.5. Nested sizes do not multiply:
            // the innermost one counts.
            scales.Push(size / (value.EndsWith('%') ? 100f : textSize));
            return true;
        }

        return false;
    }

    private static Color? ParseColor(string value) =>
        Color.TryParse(NamedColors.GetValueOrDefault(value, value), out var color) ? color : null;
}
