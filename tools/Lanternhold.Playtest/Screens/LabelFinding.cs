namespace Lanternhold.Playtest;

/// <summary>A label that a screen shot found fault with: its text is cut off, or it did not come from the language's files.</summary>
public sealed record LabelFinding(string Shot, string Label, string Text)
{
    // Each language is listed in its own name, which no language file holds.
    private const string LanguageListName = "LanguagePanel";

    /// <summary>
    /// The words that the game's rules spell out in every language: a tower card's "Level", the VIP tiers, a notice's "OK", a
    /// subscription's "SUBSCRIBED" and "Day", a tournament's "SEASON", and the numerals of packs and maps.
    /// </summary>
    private static readonly HashSet<string> FixedByRules = new(StringComparer.OrdinalIgnoreCase)
    {
        "Level", "VIP", "OK", "SUBSCRIBED", "Day", "SEASON", "II", "III", "IV", "VI", "VII", "VIII", "IX",
    };

    /// <summary>The labels in sight whose text leaves its box even at its smallest size.</summary>
    public static IEnumerable<LabelFinding> CutOff(string shot) =>
        ScreenTexts.InSight().Where(label => label.Overflows).Select(label => Of(shot, label));

    /// <summary>The labels in sight with a word that the mirrored language files cannot have given them.</summary>
    public static IEnumerable<LabelFinding> FixedInCode(string shot) =>
        from label in ScreenTexts.InSight()
        where !label.Node.Path.Contains(LanguageListName, StringComparison.Ordinal)
        where MirroredTexts.ForeignWords(label.PlainText).Any(word => !FixedByRules.Contains(word))
        select Of(shot, label);

    private static LabelFinding Of(string shot, Label label) => new(shot, label.Node.Path, label.PlainText.ReplaceLineEndings(" "));
}
