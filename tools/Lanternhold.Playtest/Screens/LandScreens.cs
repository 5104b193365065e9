/*
 * Draws the game's lands and maps as still sheets, with no battle running. The list of screens is
 * made from the sample maps, the land names and the map files, so a new land or map file gets its
 * sheet by itself. Each sheet hands a build method to the studio's stage, and the methods add
 * sprites and captions to it through Show and Write, which both end in Place. Places on the stage
 * are in world units, while drawings are measured in pixels and divided by Sprite.PixelsPerUnit.
 */
using Lanternhold.Content;
using SkiaSharp;

namespace Lanternhold.Playtest;

/// <summary>A sample of each land, its drawings, the world, and every map with its lanes, spots and obstacles drawn over it.</summary>
public sealed class LandScreens : IScreenSet
{
    private static readonly (string Name, int MapId)[] Samples =
        [("greenmarch", 0), ("sunscar", 6), ("rimefell", 12), ("gloamfen", 18), ("night", 24)];
    private static readonly TextStyle Caption = new() { Size = 14, Outline = 2, OutlineColor = Color.Hex(0x2b1a14) };

    /// <summary>
    /// The build methods run only when a screen is played, so a map that fails to load shows up
    /// there and not while the list is made. A land's name is put in lower case for the screen but
    /// keeps its case for the folder.
    /// </summary>
    public IEnumerable<ScreenScript> Screens =>
    [
        .. Samples.Select(sample => Sheet($"land-{sample.Name}", stage => ShowMap(stage, MapFiles.Campaign(sample.MapId)!))),
        .. Enum.GetNames<Land>().Append("Common").Select(folder =>
            Sheet($"land-props-{folder.ToLowerInvariant()}", stage => ShowProps(stage, folder))),
        Sheet("land-world", stage => Show(stage, WorldArt.Picture, default).LocalScale = new Vector3(1280 / WorldArt.Size.X)),
        .. MapFiles.Names.Select(name => Sheet($"plan-{name}", stage => ShowPlan(stage, MapFiles.Load(name)!))),
    ];

    private static ScreenScript Sheet(string name, Action<Node> build) => new(name, studio => studio.Stage(build));

    private static void ShowMap(Node stage, MapLayout map)
    {
        Show(stage, MapArt.Picture(map), default);
        map.Spots.ForEach(spot => Show(stage, MapArt.SpotMarker, spot.Position));
    }

    /// <summary>
    /// Lays the drawings out in rows, in pixels with y upwards, from -630 to 630 across and from
    /// 350 down. The tallest come first, so drawings of like height share a row.
    /// </summary>
    private static void ShowProps(Node stage, string folder)
    {
        var (x, top, bottom) = (-630f, 350f, 350f);
        var drawings = Resources.List($"Art/Lands/{folder}", ".svg").Select(path => Resources.Sprite(path)!);
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Bounds.Height))
        {
            // A narrow drawing still gets a cell of 84, to leave room for the file name under it.
            float width = MathF.Max(drawing.Bounds.Width, 84);
            // A new row starts 36 below the lowest drawing so far, which clears the captions.
            // After a first row 200 high, bottom is 150 and the next top is 114.
            if (x + width > 630)
            {
                (x, top) = (-630, bottom - 36);
            }

            bottom = MathF.Min(bottom, top - drawing.Bounds.Height);
            // Bounds are measured downwards from the sprite's own origin, so adding Bounds.Y
            // brings the upper edge to top: with -80 and a top of 350 the origin lies at 270.
            Show(stage, drawing, new Vector2(x + width / 2 - drawing.Bounds.Center.X, top + drawing.Bounds.Y) / Sprite.PixelsPerUnit);
            var below = new Vector2(x + width / 2, top - drawing.Bounds.Height - 10);
            Write(stage, Path.GetFileName(drawing.Name), below / Sprite.PixelsPerUnit);
            x += width + 6;
        }
    }

    private static void ShowPlan(Node stage, MapLayout map)
    {
        ShowMap(stage, map);
        // Takes the bounds of the map's picture, so that the plan covers the same ground.
        Show(stage, new Sprite("Plan", MapArt.Picture(map).Bounds, canvas => PaintPlan(canvas, map)), default);
        foreach (var (index, spot) in map.Spots.Index())
        {
            Write(stage, $"{index}", spot.Position - new Vector2(0, 0.3f));
        }

        // Gates that share a wave button are listed under it, one a line.
        foreach (var (index, gate) in map.Gates.Index())
        {
            // A wave button can lie beyond the view; one at (8, 1) has its caption at (6, 1).
            var inView = Vector2.Clamp(gate.CallPosition, new Vector2(-6, -3), new Vector2(6, 3));
            // Counts the earlier gates at exactly the same point: the third of them finds 2 and is
            // written 0.3 lower.
            int above = map.Gates.Take(index).Count(other => other.CallPosition == gate.CallPosition);
            Write(stage, $"gate {index}", inView - new Vector2(0, 0.15f * above));
        }
    }

    private static void PaintPlan(SKCanvas canvas, MapLayout map)
    {
        // Puts the canvas back on return, as the scale below would otherwise carry over to
        // whatever is drawn next.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var pen = new SKPaint { IsAntialias = true, StrokeWidth = 0.02f };
        // From here on coordinates, radii and the pen's width are in world units, with y turned to
        // point up as on the map.
        canvas.Scale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);
        void Trace(IEnumerable<Vector2> line, SKColor colour)
        {
            pen.Color = colour;
            canvas.DrawPoints(SKPointMode.Polygon, [.. line.Select(point => new SKPoint(point.X, point.Y))], pen);
        }

        void Mark(IEnumerable<Disc> discs, SKColor colour)
        {
            pen.Color = colour;
            foreach (var disc in discs)
            {
                canvas.DrawCircle(disc.Centre.X, disc.Centre.Y, disc.Radius, pen);
            }
        }

        // Obstacles go first and nearly clear, so the lanes drawn later stay readable over them.
        Mark(new MapTerrain(map).Obstacles(), SKColors.Red.WithAlpha(45));
        Mark(map.HeroStarts.Select(start => new Disc(start, 0.08f)), SKColors.Blue);
        map.Gates.ForEach(gate => Trace(gate.Centre.Points, gate.IsFlight ? SKColors.Cyan : SKColors.White));
        map.Spots.ForEach(spot => Trace([spot.Position, spot.Rally], SKColors.Yellow));
    }

    /// <summary>
    /// Returns the node so that a caller can still change it, as the world's sheet does to scale
    /// its picture.
    /// </summary>
    private static Node Show(Node stage, Sprite sprite, Vector2 place) => Place(stage, new SpriteRenderer { Sprite = sprite }, place);

    private static void Write(Node stage, string text, Vector2 place) =>
        Place(stage, new TextRenderer { Text = text, Style = Caption }, place);

    private static Node Place(Node stage, Renderer renderer, Vector2 place)
    {
        var node = stage.AddChild("Exhibit");
        node.Position = new Vector3(place, 0);
        node.Add(renderer);
        return node;
    }
}
