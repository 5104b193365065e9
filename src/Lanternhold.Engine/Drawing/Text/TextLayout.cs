using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>A text set in a box. It needs no window, and is set again only when the text, the style or the box changes.</summary>
public sealed class TextLayout
{
    /// <summary>Where the baseline lies below the top of a line, so that capitals look centred.</summary>
    private const float Ascent = 0.85f;
    private const float Tolerance = 0.5f;

    /// <summary>How much narrower, in multiples of the size, each try at balancing a paragraph sets its lines.</summary>
    private const float BalanceStep = 0.5f;

    private readonly RichTextReader reader = new();
    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private readonly List<PlacedLetter> placed = [];
    private bool stale = true;
    private Vector2 size;
    private float fontSize;
    private bool splitsWord;
    private bool japanese;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>Words of Chinese or Japanese that lines break inside only where a "|" in them says; see <see cref="Scripts.ListWord"/>.</summary>
    public static void ListWords(IEnumerable<string> words)
    {
        foreach (var word in words)
        {
            Scripts.ListWord(word.Trim());
        }
    }

    public TextStyle Style { get; set => Change(ref field, value); } = TextStyle.Default;

    /// <summary>The room the text has. A side of 0 sets no limit.</summary>
    public Vector2 Box { get; set => Change(ref field, value); }

    /// <summary>The room the text takes.</summary>
    public Vector2 Size => Fresh().size;

    /// <summary>The size of the type after shrinking.</summary>
    public float FontSize => Fresh().fontSize;

    public int LineCount => Fresh().lines.Count;

    /// <summary>True when the text leaves its box even at its smallest size.</summary>
    public bool Overflows => (Box.X > 0 && Size.X > Box.X + Tolerance) || (Box.Y > 0 && Size.Y > Box.Y + Tolerance);

    public bool HasMissingGlyphs => Fresh().letters.Exists(letter => letter.Glyph.IsMissing);

    /// <summary>True when a line had to end in the middle of a word even at the smallest size.</summary>
    public bool SplitsWord => Fresh().splitsWord;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Fresh().letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>0, 0.5 or 1 from the left and from the bottom.</summary>
    internal Vector2 Anchor => new((int)Style.Alignment % 3 / 2f, 1 - (int)Style.Alignment / 3 / 2f);

    /// <summary>Draws the text in a rectangle, which becomes its box. The style's tint is the colour of untagged letters.</summary>
    public void Draw(DrawList list, Rect box, in DrawStyle style)
    {
        Box = box.Size;
        var anchor = box.Min + box.Size * Anchor;
        var origin = Vector2.Round(anchor + new Vector2(0, Size.Y * (1 - Anchor.Y)));
        var outlineStyle = (style with { Tint = Style.OutlineColor }).Faded(style.Tint.A);
        if (Style.Shadow > 0)
        {
            DrawOutlines(list, origin - new Vector2(0, Style.Shadow), outlineStyle);
        }

        if (Style.Outline > 0)
        {
            DrawOutlines(list, origin, outlineStyle);
        }

        foreach (var letter in placed)
        {
            var face = letter.Color is { } color ? (style with { Tint = color }).Faded(style.Tint.A) : style;
            list.Draw(letter.Face, origin + letter.Pen, face);
        }
    }

    private void DrawOutlines(DrawList list, Vector2 origin, in DrawStyle style)
    {
        foreach (var letter in placed)
        {
            list.Draw(letter.Outline, origin + letter.Pen, style);
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        stale |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private TextLayout Fresh()
    {
        if (stale)
        {
            stale = false;
            letters.Clear();
            reader.Read(Text, Style, letters);
            japanese = Scripts.IsJapanese(CollectionsMarshal.AsSpan(letters));
            BreakLines(Style.Size);
            while (Style.MinSize > 0 && fontSize > Style.MinSize && (splitsWord || Overflows))
            {
                BreakLines(MathF.Max(Style.MinSize, fontSize - 1));
            }

            PlaceLetters();
        }

        return this;
    }

    private void BreakLines(float trialSize)
    {
        var maxWidth = Style.Wrap && Box.X > 0 ? (Box.X + Tolerance / 2) / trialSize : float.MaxValue;
        fontSize = trialSize;
        lines.Clear();
        for (var start = 0; start < letters.Count; start = lines[^1].End)
        {
            BreakParagraph(start, maxWidth);
        }

        size = Vector2.Zero;
        splitsWord = false;
        foreach (var line in lines)
        {
            size = new Vector2(MathF.Max(size.X, line.Width * fontSize), size.Y + HeightOf(line));
            splitsWord |= line.SplitsWord;
        }
    }

    /// <summary>
    /// Sets the lines up to the next line break. Should the last of them hold only a letter or two of Chinese, Japanese or Korean,
    /// the paragraph is set narrower, as evenly as it goes, or else only its second-last line, as long as that neither adds a line
    /// nor splits more words. Where no try leaves more on the last line than that, the most even one is kept.
    /// </summary>
    private void BreakParagraph(int start, float maxWidth)
    {
        var first = lines.Count;
        Retake(first, start, maxWidth, maxWidth);
        var count = lines.Count - first;
        if (count < 2 || !IsLoneEnd(lines[^1]))
        {
            return;
        }

        var wide = lines.GetRange(first, count);
        List<TextLine>? balanced = null;
        for (var narrower = maxWidth - BalanceStep; narrower > maxWidth / 2; narrower -= BalanceStep)
        {
            Retake(first, start, narrower, narrower);
            if (!Keeps(first, wide))
            {
                break;
            }

            if (!IsLoneEnd(lines[^1]))
            {
                return;
            }

            balanced = lines.GetRange(first, count);
        }

        var narrowed = balanced is not null;
        var secondLast = wide[^2];
        for (var narrower = secondLast.Width - BalanceStep; !narrowed && narrower > 0; narrower -= BalanceStep)
        {
            lines.RemoveRange(first, lines.Count - first);
            lines.AddRange(wide.GetRange(0, count - 2));
            Retake(lines.Count, secondLast.Start, narrower, maxWidth);
            if (!Keeps(first, wide) || IsLoneEnd(lines[^2]))
            {
                break;
            }

            if (!IsLoneEnd(lines[^1]))
            {
                return;
            }

            balanced = lines.GetRange(first, count);
        }

        lines.RemoveRange(first, lines.Count - first);
        lines.AddRange(balanced ?? wide);
    }

    /// <summary>Sets a paragraph, or sets it again from one of its lines on, that line at one width and the rest at another.</summary>
    private void Retake(int index, int start, float firstWidth, float restWidth)
    {
        lines.RemoveRange(index, lines.Count - index);
        lines.Add(TextLine.Take(letters, start, firstWidth, japanese));
        while (!EndsParagraph(lines[^1]))
        {
            lines.Add(TextLine.Take(letters, lines[^1].End, restWidth, japanese));
        }
    }

    /// <summary>Whether a try has as many lines as the paragraph had, and splits no more words than it did.</summary>
    private bool Keeps(int first, List<TextLine> wide) => lines.Count - first == wide.Count && SplitWords(lines, first) <= SplitWords(wide, 0);

    private static int SplitWords(List<TextLine> lines, int from)
    {
        var split = 0;
        for (var index = from; index < lines.Count; index++)
        {
            split += lines[index].SplitsWord ? 1 : 0;
        }

        return split;
    }

    private bool EndsParagraph(TextLine line) => line.End >= letters.Count || letters[line.End - 1].CodePoint == '\n';

    private bool IsLoneEnd(TextLine line)
    {
        var span = CollectionsMarshal.AsSpan(letters)[line.Start..line.End];
        return Scripts.IsLoneEnd(span) || (Style.LeavesNoWordAlone && Scripts.IsLoneWord(span));
    }

    private float HeightOf(TextLine line) => line.Scale * fontSize * (line.Start == 0 ? 1 : Style.LineSpacing);

    private void PlaceLetters()
    {
        placed.Clear();
        var bottom = 0f;
        foreach (var line in lines)
        {
            bottom -= HeightOf(line);
            var pen = new Vector2(-line.Width * fontSize * Anchor.X, MathF.Round(bottom + (1 - Ascent) * line.Scale * fontSize));
            for (var i = line.Start; i < line.End; i++)
            {
                var (_, glyph, scale, color) = letters[i];
                if (!glyph.IsBlank)
                {
                    var letterSize = scale * fontSize;
                    placed.Add(new PlacedLetter(glyph.GetSprite(letterSize, 0), glyph.GetSprite(letterSize, Style.Outline), pen, color));
                }

                pen.X += letters[i].Advance * fontSize;
            }
        }
    }

    private readonly record struct PlacedLetter(Sprite Face, Sprite Outline, Vector2 Pen, Color? Color);
}
