using System.Text;

namespace Lanternhold.Playtest;

/// <summary>Finds the characters that no installed font has, by asking the engine's own type how it would set them.</summary>
internal sealed class GlyphCoverage
{
    // The title face has fewer characters than the others, which all fall back on the same fonts.
    private static readonly TextStyle[] Faces = [new() { Font = Font.Text }, new() { Font = Font.Title }];

    private readonly Dictionary<Rune, bool> known = [];

    /// <summary>The characters of the text that would be drawn as stand-ins, each once.</summary>
    public IEnumerable<string> MissingIn(string text)
    {
        if (!Array.Exists(Faces, face => new TextLayout { Text = text, Style = face }.HasMissingGlyphs))
        {
            return [];
        }

        List<string> missing = [.. text.EnumerateRunes().Distinct().Where(IsMissing).Select(Describe)];
        return missing.Count > 0 ? missing : ["a character"];
    }

    private bool IsMissing(Rune rune)
    {
        if (!known.TryGetValue(rune, out var missing))
        {
            var alone = rune.ToString();
            known[rune] = missing = Array.Exists(Faces, face => new TextLayout { Text = alone, Style = face }.HasMissingGlyphs);
        }

        return missing;
    }

    private static string Describe(Rune rune) => $"\"{rune}\" (U+{rune.Value:X4})";
}
