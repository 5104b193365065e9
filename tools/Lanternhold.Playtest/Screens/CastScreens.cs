/*
 * Lays the figures under Art out on contact sheets, with one screen script for each folder. Shoot
 * makes the kinds of sheet in turn: line-ups in colour and in black, portraits, enlargements, unit
 * frames and a figure's own clips. For each kind it splits the figures or clips into pages, and
 * Sheet stages a page and shoots it. The layout methods reckon in pixels from the top left of a
 * 1280 by 720 sheet, and Place turns these into world positions.
 */
namespace Lanternhold.Playtest;

/// <summary>The figures of each art folder: at battle size and in black, enlarged, as portraits, and frame by frame.</summary>
public sealed class CastScreens : IScreenSet
{
    private const int FiguresPerSheet = 7;
    private const int PortraitsPerRow = 9;
    private const int PortraitsPerSheet = 4 * PortraitsPerRow;
    private const float PortraitSpacing = 140;
    private const float SheetWidth = 1280;
    private const float SheetHeight = 720;
    private const float Margin = 20;
    private const float Gap = 10;
    private const float RowHeight = 100;
    private const float FrameWidth = 80;

    private static readonly Color Road = Color.Hex(0xdcbc80);
    private static readonly TextStyle Caption = new() { Size = 14 };
    /// <summary>
    /// Seven moments of 80 pixels make a strip 560 wide, which fits the 640 that OwnClips gives
    /// each column.
    /// </summary>
    private static readonly float[] EvenMoments = [0.04f, 0.19f, 0.34f, 0.49f, 0.64f, 0.79f, 0.94f];
    private static readonly Color Ink = Color.Hex(0x2b1a14);

    // Skeletons bring more clips than a figure uses; these are the ones that every unit shows.
    private static readonly (string State, float[] Moments)[] UnitFrames =
    [
        ("Run", [0, 0.25f, 0.5f]),
        ("MeleeAttack", [0.2f, 0.38f, 0.5f]),
        ("RangeAttack", [0.42f, 0.56f]),
        ("SpecialAttack", [0.24f, 0.42f, 0.6f]),
        ("Die", [0.18f, 0.36f, 0.7f]),
    ];

    /// <summary>
    /// Groups by the second part of the path, in lower case, so Art/Effects/x goes to cast-effects.
    /// The figures load inside the lambda, when a script runs, and not when the list is read.
    /// </summary>
    public IEnumerable<ScreenScript> Screens => Figure.PathsIn("Art")
        .GroupBy(path => path.Split('/')[1].ToLowerInvariant())
        .Select(folder => new ScreenScript($"cast-{folder.Key}", studio => Shoot(studio, [.. folder.Select(path => Figure.Load(path)!)])));

    private static void Shoot(Studio studio, Figure[] figures)
    {
        // Gathered into an array because Numbered needs the count of sheets before the first is
        // shot.
        var lineUp = LineUpPlaces(figures).GroupBy(place => place.Sheet).ToArray();
        foreach (var sheet in lineUp)
        {
            Sheet(studio, Numbered(null, sheet.Key, lineUp.Length), stage => LineUp(stage, sheet, brightness: 0));
            Sheet(studio, Numbered("black", sheet.Key, lineUp.Length), stage => LineUp(stage, sheet, brightness: -1));
        }

        var portraits = figures.Chunk(PortraitsPerSheet).ToArray();
        foreach (var (index, page) in portraits.Index())
        {
            Sheet(studio, Numbered("portraits", index, portraits.Length), stage => Portraits(stage, page));
        }

        foreach (var (index, page) in figures.Chunk(FiguresPerSheet).Index())
        {
            Sheet(studio, $"large-{index + 1}", stage => Enlarged(stage, page));
        }

        // Having a Run clip is what marks a figure as a unit here; others get no frames sheet.
        foreach (var (index, page) in figures.Where(figure => figure.Clip("Run") is not null).Chunk(FiguresPerSheet).Index())
        {
            Sheet(studio, $"frames-{index + 1}", stage => UnitRows(stage, page));
        }

        // Counts clips, not figures: fourteen fill a sheet, in two columns of seven rows, so one
        // figure's clips may continue on the next.
        foreach (var (index, page) in figures.SelectMany(OwnClipsOf).Chunk(2 * FiguresPerSheet).Index())
        {
            Sheet(studio, $"clips-{index + 1}", stage => OwnClips(stage, page));
        }
    }

    /// <summary>A sheet's own name, numbered only where a folder needs more than one of its kind.</summary>
    private static string? Numbered(string? suffix, int index, int count) => count == 1 ? suffix
        : suffix is null ? $"{index + 1}"
        : $"{suffix}-{index + 1}";

    private static void Sheet(Studio studio, string? suffix, Action<Node> build)
    {
        studio.Stage(build, Road);
        studio.Shot(suffix);
    }

    /// <summary>Where each figure stands in a line-up: shortest first, in rows, and on a new sheet once a row would run off the last.</summary>
    private static IEnumerable<(int Sheet, Figure Figure, Vector2 Feet)> LineUpPlaces(Figure[] figures)
    {
        // x and top are the corner of the next box. bottom is the lowest edge reached on the sheet
        // so far, so a new row starts a gap below the tallest figure above it.
        var (sheet, x, top, bottom) = (0, Margin, Margin, Margin);
        foreach (var figure in figures.OrderBy(figure => figure.Bounds.Height))
        {
            var box = figure.Bounds;
            if (x + box.Width > SheetWidth - Margin)
            {
                (x, top) = (Margin, bottom + Gap);
            }

            // Only the first box of a row may open a sheet, which x == Margin tells. The test on
            // top keeps a figure taller than a whole sheet from leaving an empty one behind: in
            // the first row it is placed regardless.
            if (x == Margin && top > Margin && top + box.Height > SheetHeight - Margin)
            {
                (sheet, top, bottom) = (sheet + 1, Margin, Margin);
            }

            // Taking away box.Min puts the corner of the box, not the figure's origin, at x and
            // top. A box with Min (-30, -80) placed at (20, 20) has its feet at (50, 100).
            yield return (sheet, figure, new Vector2(x, top) - box.Min);
            (x, bottom) = (x + box.Width + Gap, MathF.Max(bottom, top + box.Height));
        }
    }

    private static void LineUp(Node stage, IEnumerable<(int Sheet, Figure Figure, Vector2 Feet)> places, float brightness)
    {
        foreach (var (_, figure, feet) in places)
        {
            Place(stage, feet, 1, new FigureRenderer { Figure = figure, Brightness = brightness });
        }
    }

    private static void Portraits(Node stage, Figure[] figures)
    {
        foreach (var (index, figure) in figures.Index())
        {
            // Nine columns 140 apart and rows 145 apart: index 10 is the second in the second row,
            // at (220, 220).
            var centre = new Vector2(80 + index % PortraitsPerRow * PortraitSpacing, 75 + index / PortraitsPerRow * 145);
            // Scales the longer side to 120 pixels, so small portraits grow and large ones shrink:
            // one 60 high is doubled.
            Place(stage, centre, 120 / Longest(figure.Portrait.Bounds), new SpriteRenderer { Sprite = figure.Portrait });
            Write(stage, centre + new Vector2(0, 70), Path.GetFileName(figure.Path), PortraitSpacing - Gap);
        }
    }

    private static void Enlarged(Node stage, Figure[] figures)
    {
        foreach (var (index, figure) in figures.Index())
        {
            // Four in the first row and up to three in the second: index 5 lands at (480, 525).
            var centre = new Vector2(160 + index % 4 * 320, 170 + index / 4 * 355);
            var zoom = 310 / Longest(figure.Bounds);
            // A figure's origin need not be its middle. Taking away the scaled centre of its
            // bounds brings that middle onto the cell's centre.
            Place(stage, centre - figure.Bounds.Center * zoom, zoom, new FigureRenderer { Figure = figure });
            Write(stage, centre + new Vector2(0, 172), Path.GetFileName(figure.Path));
        }
    }

    private static void UnitRows(Node stage, Figure[] units)
    {
        foreach (var (row, figure) in units.Index())
        {
            var x = FrameWidth * 0.7f;
            // A state that the figure lacks takes no room, so the later ones move left and columns
            // need not match between rows.
            foreach (var (state, moments) in UnitFrames.Where(frames => figure.Clip(frames.State) is not null))
            {
                Strip(stage, new Vector2(x, (row + 0.5f) * RowHeight), figure, state, moments);
                // The extra 0.3 of a frame parts one state from the next: three moments advance x
                // by 264 pixels.
                x += (moments.Length + 0.3f) * FrameWidth;
            }
        }
    }

    private static void OwnClips(Node stage, (Figure Figure, string State)[] clips)
    {
        foreach (var (index, (figure, state)) in clips.Index())
        {
            // Even indices go left and odd ones right: index 3 starts at (710, 150).
            Strip(stage, new Vector2(70 + index % 2 * 640, (index / 2 + 0.5f) * RowHeight), figure, state, EvenMoments);
        }
    }

    private static void Strip(Node stage, Vector2 centre, Figure figure, string state, float[] moments)
    {
        var zoom = FrameWidth / Longest(figure.Bounds);
        // Centred under the whole strip, which for three moments is 80 pixels right of the first
        // frame. It must be written before the loop moves centre along.
        Write(stage, centre + new Vector2((moments.Length - 1) * FrameWidth / 2, 48), state);
        foreach (var at in moments)
        {
            Place(stage, centre - figure.Bounds.Center * zoom, zoom, new SpriteRenderer { Sprite = figure.Still(state, at) });
            centre.X += FrameWidth;
        }
    }

    /// <summary>
    /// Leaves out inherited clips and the ambient one, and where several states share one clip it
    /// keeps only one of them.
    /// </summary>
    private static IEnumerable<(Figure, string)> OwnClipsOf(Figure figure) => figure.States
        .Where(state => !state.Value.IsInherited && state.Key != Clip.Ambient)
        .DistinctBy(state => state.Value)
        .Select(state => (figure, state.Key));

    private static float Longest(Rect box) => MathF.Max(box.Width, box.Height);

    /// <param name="width">Pixels that the text may take, if it shares a row with others: a longer one is set smaller.</param>
    private static void Write(Node stage, Vector2 pixel, string text, float width = float.PositiveInfinity)
    {
        // Measured at full size first, then shrunk in proportion: a text 260 wide with 130 to
        // spare drops from size 14 to 7. The default width is infinite, so such a text keeps its
        // size.
        var natural = new TextLayout { Text = text, Style = Caption }.Size.X;
        var style = natural > width ? Caption with { Size = Caption.Size * width / natural } : Caption;
        Place(stage, pixel, 1, new TextRenderer { Text = text, Style = style, Color = Ink });
    }

    /// <param name="pixel">Measured from the sheet's top left corner.</param>
    private static void Place(Node stage, Vector2 pixel, float zoom, Renderer renderer)
    {
        var node = stage.AddChild("Exhibit");
        // Moves the origin from the top left corner to the middle of the sheet and turns y
        // upwards, then goes from pixels to world units: pixel (640, 360) becomes the world's
        // origin.
        node.Position = new Vector3(pixel.X - 640, 360 - pixel.Y, 0) / Sprite.PixelsPerUnit;
        node.LocalScale = new Vector3(zoom);
        node.Add(renderer);
    }
}
