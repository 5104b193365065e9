namespace Lanternhold.Content;

/// <summary>
/// Where the posts stand that place themselves: a pair of lanterns at each exit and, on a night map, lamps along the roads.
/// None stands in front of a spot or behind it, where it would cut into the tower built there.
/// </summary>
public static class RoadPosts
{
    public const string Lantern = "lantern";
    public const string Lamp = "lamp";

    private const float Aside = MapLayout.RoadWidth / 2 + 0.1f;
    private const float LampSpacing = 2.3f;

    /// <summary>How far on past its exit a pair of lanterns may step to make room for a tower, still in view in every window.</summary>
    private const float FurthestOut = 0.45f;

    /// <summary>How far back before its exit they may step, to stand a tower off or to show their lamps below the top of the window.</summary>
    private const float FurthestBack = 0.6f;

    private const float Step = 0.05f;

    /// <summary>The top of the part that every window shows.</summary>
    private const float ViewTop = 3.5f;

    /// <summary>
    /// The battle's counters at the top left, as the HUD lays them out (the plate, then the strip of unit counts below it), in the
    /// window whose top is lowest on the map: a post under them could not be seen.
    /// </summary>
    private static readonly Rect[] Counters = [FromTopLeft(12, 10, 356, 54), FromTopLeft(22, 64, 136, 30)];

    /// <summary>A tower with its ring of stones, from the middle of its spot.</summary>
    private static readonly Rect Tower = Rect.Between(new Vector2(-0.42f, -0.28f), new Vector2(0.42f, 0.95f));

    /// <summary>From its foot: the lantern's post, banner and arm, which reaches to the right unless it is flipped.</summary>
    private static readonly Rect LanternBody = Rect.Between(new Vector2(-0.18f, 0), new Vector2(0.33f, 1));

    private static readonly Rect LampBody = Rect.Between(new Vector2(-0.12f, 0), new Vector2(0.12f, 0.8f));

    public static List<MapProp> Place(MapLayout map, MapTerrain terrain)
    {
        List<MapProp> posts = [.. map.Exits.SelectMany(exit => Lanterns(map, terrain, exit))];
        if (map.IsNight)
        {
            posts.AddRange(Lamps(map, terrain));
        }

        return posts;
    }

    /// <summary>What a post covers where it stands.</summary>
    public static Rect Body(MapProp post)
    {
        var body = post.Art == Lantern ? LanternBody : LampBody;
        float left = post.Flipped ? -body.Max.X : body.X;
        return new Rect(post.Position.X + left, post.Position.Y + body.Y, body.Width, body.Height);
    }

    public static Rect TowerAt(MapSpot spot) => new(spot.Position.X + Tower.X, spot.Position.Y + Tower.Y, Tower.Width, Tower.Height);

    private static bool IsClear(MapLayout map, MapProp post) => map.Spots.All(spot => !Body(post).Overlaps(TowerAt(spot)));

    private static bool IsSeen(MapProp post) => !Counters.Any(Body(post).Overlaps);

    /// <summary>A part of the HUD, given in its pixels from the window's top left corner, on the map.</summary>
    private static Rect FromTopLeft(float x, float y, float width, float height)
    {
        var corner = new Vector2(-Camera.DefaultWidth / 2, ViewTop);
        return Rect.Between(corner + new Vector2(x, -y - height) / Sprite.PixelsPerUnit, corner + new Vector2(x + width, -y) / Sprite.PixelsPerUnit);
    }

    private static MapProp[] Lanterns(MapLayout map, MapTerrain terrain, RoadMark exit)
    {
        var road = terrain.Roads.MinBy(road => road.DistanceTo(exit.Position))!;
        float along = road.Locate(exit.Position);
        MapProp[] PairAt(float at)
        {
            var left = road.Beside(at, Aside) - road.At(at);
            return [new(Lantern, road.At(at) + left, Flipped: left.X > 0.3f), new(Lantern, road.At(at) - left, Flipped: left.X < -0.3f)];
        }

        var onward = Enumerable.Range(0, (int)MathF.Round(FurthestOut / Step) + 1).Select(step => step * Step);
        var back = Enumerable.Range(1, (int)MathF.Round(FurthestBack / Step)).Select(step => -step * Step);
        var pairs = onward.Concat(back).Select(shift => PairAt(along + shift)).ToList();
        bool Fits(MapProp post) => IsClear(map, post) && Body(post).Max.Y <= ViewTop;
        if (pairs.Find(pair => pair.All(post => Fits(post) && IsSeen(post))) is { } seen)
        {
            return seen;
        }

        // Where the counters leave no room for the pair, the one they would hide is left out.
        return [.. (pairs.Find(pair => pair.All(Fits)) ?? PairAt(along)).Where(IsSeen)];
    }

    /// <summary>On the far side of the road, where no one walks behind them.</summary>
    private static List<MapProp> Lamps(MapLayout map, MapTerrain terrain)
    {
        List<Vector2> lit = [.. map.Exits.Select(exit => exit.Position)];
        List<MapProp> lamps = [];
        foreach (var (road, along) in terrain.Roads.SelectMany(road => road.Steps(0.3f).Select(along => (road, along))))
        {
            var lamp = new MapProp(Lamp, road.Beside(along, road.DirectionAt(along).X > 0 ? Aside : -Aside));
            bool isFree = terrain.ToAnything(lamp.Position) > 0.08f && terrain.ToRock(lamp.Position) > 0.5f && IsClear(map, lamp) && IsSeen(lamp);
            if (isFree && lit.All(other => Vector2.Distance(other, lamp.Position) > LampSpacing))
            {
                lit.Add(lamp.Position);
                lamps.Add(lamp);
            }
        }

        return lamps;
    }
}
