namespace Lanternhold.Playtest;

/// <summary>
/// A label that a screen shot found fault with: its text is cut off, breaks a word, runs into another's or is set smaller than its
/// style, or it did not come from the language's files.
/// </summary>
/// <param name="Size">For a text set smaller, the size it is set at and its style's, such as "18 of 21".</param>
public sealed record LabelFinding(string Shot, string Label, string Text, string? Size = null)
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

    /// <summary>The labels in sight that break a word across two lines even at their smallest size.</summary>
    public static IEnumerable<LabelFinding> SplitWords(string shot) =>
        ScreenTexts.InSight().Where(label => label.SplitsWord).Select(label => Of(shot, label));

    /// <summary>
    /// The labels in sight set smaller than their style to fit their box: each one is a layout that fails its language, where the
    /// text wants more room or another line.
    /// </summary>
    public static IEnumerable<LabelFinding> SetSmaller(string shot) =>
        from label in ScreenTexts.InSight()
        let shown = label.ShownSize
        where shown < label.Style.Size
        select Of(shot, label) with { Size = $"{shown:0.#} of {label.Style.Size:0.#}" };

    /// <summary>
    /// The labels in sight whose letters run into another's, by pairs of the same layer; a label that a picture drawn after it covers,
    /// such as a panel stacked on another, is not in sight.
    /// </summary>
    public static IEnumerable<LabelFinding> Overlapping(string shot)
    {
        var order = Find.Everything.Select((node, index) => (node, index)).ToDictionary(pair => pair.node, pair => pair.index);
        var covers = (from node in order.Keys
                      where node.Get<Image>() is { Enabled: true, Sprite: not null, Alpha: > 0.9f }
                      select (Box: node.Widget().ScreenRect, Layer: LayerOf(node), Order: order[node])).ToList();
        var labels = (from label in ScreenTexts.InSight()
                      let ink = Shrunk(InkOf(label))
                      let layer = LayerOf(label.Node)
                      where !ink.IsEmpty
                      where !covers.Exists(cover => cover.Layer == layer && cover.Order > order[label.Node] && cover.Box.Contains(ink.Center))
                      select (Label: label, Ink: ink, Layer: layer)).ToList();
        return from i in Enumerable.Range(0, labels.Count)
               from j in Enumerable.Range(i + 1, labels.Count - i - 1)
               let one = labels[i]
               let other = labels[j]
               where one.Layer == other.Layer && !one.Ink.Intersect(other.Ink).IsEmpty
               where !one.Label.Node.IsInside(other.Label.Node) && !other.Label.Node.IsInside(one.Label.Node)
               select new LabelFinding(
                   shot, $"{one.Label.Node.Path} and {other.Label.Node.Path}", $"{Plain(one.Label)}\" over \"{Plain(other.Label)}");
    }

    /// <summary>The labels in sight with a word that the mirrored language files cannot have given them.</summary>
    public static IEnumerable<LabelFinding> FixedInCode(string shot) =>
        from label in ScreenTexts.InSight()
        where !label.Node.Path.Contains(LanguageListName, StringComparison.Ordinal)
        where MirroredTexts.ForeignWords(label.PlainText).Any(word => !FixedByRules.Contains(word))
        select Of(shot, label);

    private static LabelFinding Of(string shot, Label label) => new(shot, label.Node.Path, Plain(label));

    private static string Plain(Label label) => label.PlainText.ReplaceLineEndings(" ");

    /// <summary>
    /// Where the letters of a label lie on the screen: its text's room, placed in its rectangle as its alignment says; nothing for a
    /// tilted label, whose upright bounds would take in more than its letters.
    /// </summary>
    private static Rect InkOf(Label label)
    {
        var box = label.Widget.Rect;
        var size = label.TextSize;
        var alignment = (int)label.Style.Alignment;
        var anchor = new Vector2(alignment % 3 / 2f, 1 - (alignment / 3 / 2f));
        var min = box.Min + ((box.Size - size) * anchor);
        var corner = label.Widget.ToScreen(min);
        var across = label.Widget.ToScreen(min + size);
        return IsUpright(corner, label.Widget.ToScreen(min + (size * Vector2.UnitY)), across) ? Rect.Between(corner, across) : default;
    }

    /// <summary>Whether the side from one corner to the next still runs straight up the screen; a tilted text is left out.</summary>
    private static bool IsUpright(Vector2 corner, Vector2 upper, Vector2 across) =>
        MathF.Abs(corner.X - upper.X) < 0.5f && MathF.Abs(upper.Y - across.Y) < 0.5f;

    /// <summary>A little inside a box, so that texts which only touch are not taken to run into each other.</summary>
    private static Rect Shrunk(Rect box) => box.Width > 4 && box.Height > 4 ? box.Grow(-2) : default;

    /// <summary>
    /// The popup or the scrolled view that a node is shown in, or the canvas where it stands behind every popup: a popup lies over what
    /// is behind it, and what scrolls goes under what stays.
    /// </summary>
    private static Node? LayerOf(Node node)
    {
        Node? canvas = null;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            bool isPopup = parent.Name.StartsWith("Window", StringComparison.Ordinal) && parent.Child("Body") is not null;
            if (isPopup || parent.Get<ScrollView>() is not null)
            {
                return parent;
            }

            canvas ??= parent.Get<Canvas>() is not null ? parent : null;
        }

        return canvas;
    }
}
