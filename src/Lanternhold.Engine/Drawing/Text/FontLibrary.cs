/*
 * Resolves a character to a glyph and remembers the answer, so texts that ask for the same key
 * share one glyph and its sprites. GetGlyph settles the key, FindGlyph tries family names in order
 * of preference, and Load turns a name and weight into a typeface. Both caches are static, and
 * nothing is removed from them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>Finds each character in the installed fonts: the game's own choice first, then whatever the system offers.</summary>
internal static class FontLibrary
{
    /// <summary>
    /// Characters below the East Asian range are keyed as Chinese whatever the text's language, so
    /// "A" has one entry per font, not three.
    /// </summary>
    private static readonly ConcurrentDictionary<(Font Font, int CodePoint, string Language), Glyph> Glyphs = new();
    private static readonly ConcurrentDictionary<(string Family, SKFontStyleWeight Weight), Typeface?> Typefaces = new();

    /// <param name="language">From <see cref="Scripts.LanguageOf"/>: the same ideograph is drawn differently in each.</param>
    public static Glyph GetGlyph(Font font, int codePoint, string language) =>
        Glyphs.GetOrAdd(
            (font, codePoint, Scripts.IsEastAsian(codePoint) ? language : Scripts.Chinese),
            static key => FindGlyph(key.Font, key.CodePoint, key.Language));

    /// <summary>
    /// The query is lazy: a later family is named and loaded, and the system asked for a match,
    /// only once the earlier ones lack the character.
    /// </summary>
    private static Glyph FindGlyph(Font font, int codePoint, string language)
    {
        var weight = font == Font.Text ? SKFontStyleWeight.Bold : SKFontStyleWeight.Black;
        return Families(font, codePoint, language).Select(family => Load(family, weight)?.Find(codePoint)).OfType<Glyph>().FirstOrDefault()
            ?? new Typeface(SKTypeface.Default).CreateStandIn(codePoint);
    }

    private static IEnumerable<string> Families(Font font, int codePoint, string language)
    {
        if (font == Font.Title)
        {
            yield return "Vollkorn";
        }

        yield return "Lato";
        yield return language switch
        {
            Scripts.Japanese => "Noto Sans CJK JP",
            Scripts.Korean => "Noto Sans CJK KR",
            _ => "Noto Sans CJK SC",
        };
        if (SKFontManager.Default.MatchCharacter(null, [language], codePoint) is { } offered)
        {
            yield return offered.FamilyName;
        }
    }

    /// <summary>
    /// A null is cached too, so a family that was not found is not searched for again at that
    /// weight.
    /// </summary>
    private static Typeface? Load(string family, SKFontStyleWeight weight) => Typefaces.GetOrAdd((family, weight), static key =>
    {
        using var style = new SKFontStyle(key.Weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily(key.Family, style) is { } installed ? new Typeface(installed) : null;
    });
}
