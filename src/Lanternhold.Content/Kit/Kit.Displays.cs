namespace Lanternhold.Content;

// Widgets that show an amount or a thing.
public static partial class Kit
{
    /// <summary>An icon and a number, or a word, on a plate. Best about 50 units high.</summary>
    public static IconView Counter(this Node parent, string name, Sprite? icon, Placement place, Caption caption = default)
    {
        var plate = parent.Plate(name, place);
        float size = place.SizeDelta.Y * 0.68f;
        var style = Style.Number.Sized(MathF.Round(MathF.Max(size * 0.7f, 16f))).OneLine;
        return new IconView(plate, plate.Icon(icon, Left(size, size, 10, 1)), plate.Label(style, caption, Within(size + 12, 4, 12, 6)));
    }

    /// <summary>An icon with a text after it and no plate, for a line of statistics.</summary>
    public static IconView Stat(this Node parent, string name, Sprite? icon, Style style, Placement place)
    {
        var line = parent.Box(name, place);
        float size = place.SizeDelta.Y;
        return new IconView(line, line.Icon(icon, Left(size, size)), line.Label(style.Left, "", Within(left: size + 8)));
    }

    /// <summary>
    /// A line of a table: an icon, then a caption at the left and its value at the right, which share the rest of the line by their
    /// lengths, so that a long caption beside a short value keeps its size.
    /// </summary>
    /// <param name="start">Where the caption begins, past the icon.</param>
    public static IconView CaptionAndValue(
        this Node line, Sprite? icon, float iconSize, float start, Style captionStyle, Caption caption, Style valueStyle)
    {
        line.Add(new TabShares { Margin = 0f, Spacing = 4f, Start = start });
        var picture = line.Icon(icon, Left(iconSize, iconSize));
        picture.Widget.IgnoresLayout = true;
        line.Label(captionStyle.Left.OneLine, caption, Sized(0, 0), "Caption");
        return new IconView(line, picture, line.Label(valueStyle.Right.OneLine, "", Sized(0, 0), "Value"));
    }

    /// <summary>A square brass frame around a thing, with its amount on the lower rim.</summary>
    public static IconView Slot(this Node parent, string name, Sprite? icon, Placement place)
    {
        const float Band = 28f;
        var slot = parent.Picture(Skin.Slot, place, name).Node;
        var thing = slot.Icon(icon, Fill(11));

        // On a small slot the amount keeps to the lower rim and leaves the thing itself in sight.
        float band = place.SizeDelta.Y > 0f ? MathF.Min(Band, MathF.Round(place.SizeDelta.Y * 0.42f)) : Band;
        var style = band < Band ? Style.Number.Sized(band - 4f) : Style.Number;
        return new IconView(slot, thing, slot.Label(style.OneLine, "", BottomBand(band, y: -3f * band / Band), "Amount"));
    }

    /// <summary>The shining rim of the chosen slot or card; hidden until the rules show it.</summary>
    public static Node Selection(this Node parent) => parent.Picture(Skin.Selection, Fill(-7), "Selection").Node.Hidden();

    /// <summary>One shining rim that moves to whichever of several things of that size is chosen.</summary>
    public static SelectedImageController Marker(this Node parent, string name, float width, float height) =>
        parent.Picture(Skin.Selection, Center(width + 14, height + 14), name).Node.Hidden().Add(new SelectedImageController());

    /// <summary>A bar that fills from the left, with a text over it. Best 24 to 32 units high.</summary>
    public static BarView Bar(this Node parent, string name, Tone tone, Placement place)
    {
        var track = parent.Picture(Skin.Track, place, name).Node;
        float rim = MathF.Min(6f, place.SizeDelta.Y / 5f);
        return new BarView(track, track.Picture(Skin.Filling(tone), Fill(rim), "Fill"), track.Label(Style.LightSmall.OneLine, "", Fill()));
    }
}
