using System.Collections.Concurrent;
using SkiaSharp;

namespace Lanternhold.Engine;

/// <summary>Finds each character in the installed fonts: the game's own choice first, then whatever the system offers.</summary>
internal static class FontLibrary
{
    private static readonly ConcurrentDictionary<(Font Font, int CodePoint, string Language), Glyph> Glyphs = new();
    private static readonly Dictionary<(string Family, SKFontStyleWeight Weight), SKTypeface?> Typefaces = [];

    /// <param name="language">From <see cref="Scripts.LanguageOf"/>: the same ideograph is drawn differently in each.</param>
    public static Glyph GetGlyph(Font font, int codePoint, string language) =>
        Glyphs.GetOrAdd((font, codePoint, Scripts.IsEastAsian(codePoint) ? language : Scripts.Chinese), static key =>
        {
            lock (Typefaces)
            {
                return new Glyph(FindTypeface(key.Font, key.CodePoint, key.Language), key.CodePoint);
            }
        });

    private static SKTypeface FindTypeface(Font font, int codePoint, string language)
    {
        var weight = font == Font.Text ? SKFontStyleWeight.Bold : SKFontStyleWeight.Black;
        var eastAsian = language switch
        {
            Scripts.Japanese => "Noto Sans CJK JP",
            Scripts.Korean => "Noto Sans CJK KR",
            _ => "Noto Sans CJK SC",
        };
        string[] families = [font == Font.Title ? "Vollkorn" : "Lato", "Lato", eastAsian];
        return families.Select(family => Load(family, weight)).FirstOrDefault(typeface => Has(typeface, codePoint))
            ?? SKFontManager.Default.MatchCharacter(null, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [language], codePoint)
            ?? SKTypeface.Default;
    }

    private static bool Has(SKTypeface? typeface, int codePoint)
    {
        using var font = typeface is null ? null : new SKFont(typeface);
        return font is not null && font.ContainsGlyph(codePoint);
    }

    private static SKTypeface? Load(string family, SKFontStyleWeight weight)
    {
        if (!Typefaces.TryGetValue((family, weight), out var typeface))
        {
            using var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            typeface = Typefaces[(family, weight)] = SKFontManager.Default.MatchFamily(family, style);
        }

        return typeface;
    }
}
