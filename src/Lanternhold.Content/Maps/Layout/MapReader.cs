/*
 * Turns a map's text into a MapLayout, line by line, in one pass. Parse gives each line to Read,
 * which takes its first word as a keyword and tries the battle's keywords, then the scenery's; the
 * methods behind them take their words from the line in a fixed order. All of them fill the one
 * layout, so the order of lines matters: roads go before the tunnels and spots that are placed on
 * them, and a named point before its reuse. Finish then derives exits and missing hero starts,
 * which need the complete list of roads.
 */
namespace Lanternhold.Content;

/// <summary>Reads a map file (docs/content.md describes the format) and works out what the file leaves unsaid.</summary>
public sealed class MapReader
{
    private const int HeroSlots = 3;
    private const string Onward = "...";

    /// <summary>Half the part of the map that every window shows, less room for a button or a pair of lanterns.</summary>
    private static readonly Vector2 InView = new(5.8f, 2.9f);

    private readonly MapLayout map;
    /// <summary>
    /// Holds the list of the road that named the point, not a copy, so points read after the name
    /// are there for a later "A...".
    /// </summary>
    private readonly Dictionary<string, (List<Vector2> Controls, int Index)> junctions = [];

    private MapReader(string name) => map = new MapLayout { Name = name };

    /// <exception cref="FormatException">The text is not a map; the message names the line.</exception>
    public static MapLayout Parse(string name, string text)
    {
        var reader = new MapReader(name);
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                reader.Read(new MapLine(line));
            }
            catch (FormatException error)
            {
                throw new FormatException($"{name}, line {index + 1}: {error.Message}", error);
            }
        }

        // Stands outside the loop because what Finish checks belongs to no single line; its
        // message carries the map's name alone.
        return reader.Finish();
    }

    private void Read(MapLine line)
    {
        // A line that is blank or holds only a # comment has no words left.
        if (!line.HasMore)
        {
            return;
        }

        string keyword = line.Word();
        if (!ReadField(keyword, line) && !ReadScenery(keyword, line))
        {
            throw new FormatException($"'{keyword}' means nothing in a map");
        }

        // Options are taken only where they are expected, so a misspelt or misplaced one is still
        // here and is reported rather than ignored.
        if (line.HasMore)
        {
            throw new FormatException($"'{line.Word()}' does not belong here");
        }
    }

    private bool ReadField(string keyword, MapLine line)
    {
        switch (keyword)
        {
            case "land":
                map.Land = Enum.TryParse(line.Word(), ignoreCase: true, out Land land) ? land : throw new FormatException("no such land");
                map.IsNight = line.Has("night");
                return true;
            case "seed":
                map.Seed = line.Integer();
                return true;
            case "road" or "flight":
                ReadGate(line, isFlight: keyword == "flight");
                return true;
            case "tunnel":
                ReadTunnel(line.Point(), line.Point());
                return true;
            case "spot":
                ReadSpot(line);
                return true;
            case "heroes":
                map.HeroStarts.AddRange([line.Point(), line.Point(), line.Point()]);
                return true;
            case "fisher":
                map.Fishers.Add(new MapProp("Art/Battle/fisher", line.Point(), Flipped: line.Has("flip")));
                return true;
            case "statue":
                map.Statue = line.Point();
                return true;
            default:
                return false;
        }
    }

    private bool ReadScenery(string keyword, MapLine line)
    {
        switch (keyword)
        {
            case "river":
                // The width comes first because Points takes all the rest of the line.
                float width = line.Number();
                map.Rivers.Add(new MapRiver(Route.Through(line.Points(atLeast: 2)), width));
                return true;
            case "lake" or "crag":
                (keyword == "lake" ? map.Lakes : map.Crags).Add(Route.Around(line.Points(atLeast: 3)));
                return true;
            case "field":
                map.Fields.Add(Route.Polygon(line.Points(atLeast: 3)));
                return true;
            case "trail" or "fence":
                (keyword == "trail" ? map.Trails : map.Fences).Add(Route.Through(line.Points(atLeast: 2)));
                return true;
            case "wood" or "clearing":
                (keyword == "wood" ? map.Woods : map.Clearings).Add(new Disc(line.Point(), line.Number()));
                return true;
            case "prop" or "landmark":
                ReadProp(line, isLandmark: keyword == "landmark");
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Reads control points until the line ends or "call x,y" sets the button's place. The call
    /// must come last: the loop stops at it, and Read rejects whatever follows.
    /// </summary>
    private void ReadGate(MapLine line, bool isFlight)
    {
        List<Vector2> controls = [];
        Vector2? call = null;
        while (line.HasMore && call is null)
        {
            if (line.Has("call"))
            {
                call = line.Point();
            }
            else
            {
                ReadControl(line.Word(), controls);
            }
        }

        var centre = Route.Through(MapLine.Checked(controls, atLeast: 2));

        // Gates with one entrance must have their buttons in exactly one place, for the preview to list them together.
        call ??= map.Gates.Find(gate => gate.Centre.Start == centre.Start)?.CallPosition;
        map.Gates.Add(new MapGate(centre, isFlight, call ?? CallPosition(centre)));
    }

    /// <summary>A point "x,y", a named one "A=x,y", an earlier road up to a named point "...A", or on from it "A...".</summary>
    private void ReadControl(string word, List<Vector2> controls)
    {
        if (word.StartsWith(Onward, StringComparison.Ordinal))
        {
            var (road, index) = Junction(word[Onward.Length..]);
            // Both forms include the named point. With points P, A, Q on the earlier road, "...A"
            // adds P and A, and "A..." adds A and Q; one straight after the other repeats A, which
            // Checked refuses.
            controls.AddRange(road[..(index + 1)]);
        }
        else if (word.EndsWith(Onward, StringComparison.Ordinal))
        {
            var (road, index) = Junction(word[..^Onward.Length]);
            controls.AddRange(road[index..]);
        }
        else if (word.Split('=') is [var name, var point])
        {
            // The count before the point is added is the index it is about to get.
            junctions[name] = (controls, controls.Count);
            controls.Add(MapLine.ParsePoint(point));
        }
        else
        {
            controls.Add(MapLine.ParsePoint(word));
        }
    }

    private (List<Vector2> Controls, int Index) Junction(string name) =>
        junctions.TryGetValue(name, out var junction) ? junction : throw new FormatException($"no earlier point is named '{name}'");

    private void ReadTunnel(Vector2 entrance, Vector2 exit)
    {
        // The road with the least summed distance to both mouths is taken, so they need only lie
        // near it; the bore follows the road's own curve between them.
        var road = RoadsSoFar().MinBy(road => road.DistanceTo(entrance) + road.DistanceTo(exit))!;
        var (from, to) = (road.Locate(entrance), road.Locate(exit));
        map.Tunnels.Add(from < to ? new MapTunnel(road.Between(from, to)) : throw new FormatException("the entrance comes first"));
    }

    private void ReadSpot(MapLine line)
    {
        // Called only for its exception: without a road, NearestRoadPoint would fail with an error
        // that Parse does not turn into a line number.
        RoadsSoFar();
        var position = line.Point();
        // The rally point is moved onto the nearest road read so far, whether it was given or is
        // the spot's own position.
        map.Spots.Add(new MapSpot(position, map.NearestRoadPoint(line.Has("rally") ? line.Point() : position)));
        if (line.Has("tower"))
        {
            map.PrebuiltTowers.Add(new MapTower(map.Spots.Count - 1, line.Integer(), line.Integer(), line.Has("only-archer")));
        }
    }

    private void ReadProp(MapLine line, bool isLandmark)
    {
        var prop = new MapProp(line.Word(), line.Point(), Footprint: isLandmark ? line.Number() : 0);
        // Scale is looked for before flip, so "flip scale 2" leaves words over and is refused.
        map.Props.Add(prop with { Scale = line.Has("scale") ? line.Number() : 1, Flipped = line.Has("flip") });
    }

    private IEnumerable<Route> RoadsSoFar() => map.Roads.Any() ? map.Roads : throw new FormatException("the roads must come first");

    private MapLayout Finish()
    {
        // A spot cannot be read before a road, so having one also proves that First below finds a
        // road.
        if (map.Spots.Count == 0)
        {
            throw new FormatException($"{map.Name}: a map needs a road and a spot");
        }

        // Roads that merge and end at the same point share one exit.
        foreach (var road in map.Roads.DistinctBy(road => road.End))
        {
            float along = LastInView(road);
            map.Exits.Add(new RoadMark(road.At(along), road.DirectionAt(along)));
        }

        if (map.HeroStarts.Count == 0)
        {
            var road = map.Roads.First();
            // Slots 0, 1 and 2 stand 2.2, 1.6 and 1.0 before the last visible point of the first
            // road.
            map.HeroStarts.AddRange(Enumerable.Range(0, HeroSlots).Select(slot => road.At(LastInView(road) - 2.2f + 0.6f * slot)));
        }

        return map;
    }

    /// <summary>
    /// Samples the road every 0.05 and keeps the last point in view, even if the road left the view
    /// earlier and came back; a road wholly out of view gives its full length.
    /// </summary>
    private static float LastInView(Route road) => road.Steps(0.05f).LastOrDefault(along => IsInView(road.At(along)), road.Length);

    /// <summary>Straight out from where the line comes into view, because the battle pulls a wave button straight in.</summary>
    private static Vector2 CallPosition(Route line)
    {
        if (IsInView(line.Start))
        {
            return line.Start;
        }

        var entry = line.Steps(0.05f).Select(line.At).FirstOrDefault(IsInView, line.Start);
        // Dividing by the view's half size shows which side the line crosses. Entering at (5.8, 1)
        // gives shares of 1 and about 0.34, so X moves out to the picture's edge and the button is
        // at (6.8, 1).
        var share = Vector2.Abs(entry) / InView;
        var edge = Vector2.CopySign(MapLayout.Size / 2, entry);
        return share.X > share.Y ? entry with { X = edge.X } : entry with { Y = edge.Y };
    }

    private static bool IsInView(Vector2 point) => MathF.Abs(point.X) <= InView.X && MathF.Abs(point.Y) <= InView.Y;
}
