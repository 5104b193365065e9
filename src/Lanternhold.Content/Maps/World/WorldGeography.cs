/*
 * Holds the fixed layout of the world map as data that the canvas, painter and planter read:
 * places, coasts, rivers, lakes, mountain ranges, sights, clouds and the road. All of it shares
 * one coordinate system with its origin at the centre, so Size reaches 16 to each side and 7 up
 * and down. The road is not listed but derived from the places, and the small helpers at the end
 * turn plain number pairs into the types the lists need. Moving a point here also moves what is
 * planted, lit or kept free around it.
 */
using static Lanternhold.Content.Land;

namespace Lanternhold.Content;

/// <summary>The shape of the realm, in hundreds of canvas units with y up: west to east, from the capital to the isle of night.</summary>
internal static class WorldGeography
{
    /// <summary>East of here it is always night.</summary>
    public const float Nightfall = 9.4f;

    /// <summary>With sea enough at either end that the world map can bring the outermost maps out from under its side columns.</summary>
    public static readonly Vector2 Size = new(32, 14);

    /// <summary>
    /// The order matters. WorldArt hands these positions out by map id, and the road and its lamps
    /// follow the list from one entry to the next. Static fields are set in the order they are
    /// written, so this list must stay above Road, which reads it. A place's side of Nightfall also
    /// decides which points can take its land: the mainland's places end at x 7.4 and the isle's
    /// begin at 11.
    /// </summary>
    public static readonly IReadOnlyList<(Vector2 Position, Land Land)> Places =
    [
        .. In(Greenmarch, (-11.0f, -2.6f), (-11.2f, -0.2f), (-10.9f, 2.35f), (-8.4f, 3.1f), (-8.3f, 0.9f), (-7.6f, -1.7f)),
        .. In(Sunscar, (-5.4f, -3.3f), (-3.1f, -4.1f), (-0.7f, -4.0f), (1.4f, -2.13f), (-0.6f, -1.6f), (-3.2f, -1.2f)),
        .. In(Rimefell, (-4.1f, 1.5f), (-4.0f, 3.0f), (-1.3f, 4.1f), (-0.7f, 1.9f), (1.7f, 1.15f), (2.5f, 3.5f)),
        .. In(Gloamfen, (5.3f, 3.0f), (5.4f, 0.62f), (4.6f, -1.5f), (5.1f, -3.62f), (7.4f, -3.5f), (7.2f, -1.2f)),
        .. In(Greenmarch, (11.0f, -2.9f)),
        .. In(Sunscar, (13.0f, -1.3f)),
        .. In(Rimefell, (11.1f, 0.1f)),
        .. In(Gloamfen, (12.35f, 1.1f), (11.2f, 3.1f)),
    ];

    /// <summary>
    /// The mainland, then the isle. Both run clockwise, and PaintCliffs depends on that, since it
    /// lights a cliff by the direction of its edge. The points stay clear of Nightfall at 9.4, the
    /// mainland's reaching 8.7 and the isle's starting at 9.7, so the change of lands falls in the
    /// strait between them. WorldCanvas roughens these outlines before anything is painted.
    /// </summary>
    public static readonly IReadOnlyList<Route> Coasts =
    [
        Route.Around(Points(
            (-14.2f, -2.8f), (-13.9f, -0.4f), (-13.2f, 1.0f), (-13.4f, 3.0f), (-12.0f, 4.4f), (-10.2f, 4.5f), (-8.8f, 5.3f),
            (-7.0f, 4.8f), (-6.0f, 4.0f), (-5.2f, 5.2f), (-3.0f, 5.9f), (-0.6f, 5.7f), (1.6f, 6.0f), (3.8f, 5.5f),
            (5.0f, 4.6f), (7.0f, 4.9f), (8.3f, 3.6f), (7.9f, 1.8f), (8.7f, 0.2f), (8.7f, -1.8f), (8.6f, -3.9f),
            (7.2f, -5.2f), (4.9f, -5.2f), (3.4f, -4.3f), (2.0f, -5.0f), (0, -5.7f), (-2.6f, -5.5f), (-5.0f, -5.4f),
            (-6.8f, -4.5f), (-7.9f, -3.4f), (-9.2f, -3.8f), (-10.6f, -4.8f), (-13.0f, -4.5f))),
        Route.Around(Points(
            (9.9f, -3.6f), (10.0f, -1.6f), (9.7f, 0.4f), (10.1f, 1.9f), (9.7f, 3.6f), (10.8f, 5.0f), (12.8f, 4.8f),
            (14.0f, 3.2f), (14.1f, 0.8f), (14.4f, -1.6f), (13.5f, -3.6f), (11.6f, -4.5f))),
    ];

    /// <summary>
    /// Each is listed towards the sea and ends a little beyond the coast, as (3.3, -4.6) lies below
    /// the coast's (3.4, -4.3). The land mask cuts off the surplus, so no gap shows at the mouth.
    /// The land at the last point gives the whole river its colours.
    /// </summary>
    public static readonly IReadOnlyList<Route> Rivers =
    [
        Route.Through(Points((-6.2f, 2.4f), (-7.4f, 1.9f), (-8.9f, 1.75f), (-9.7f, 0.7f), (-9.3f, -0.7f), (-9.6f, -2.1f), (-9.1f, -4.1f))),
        Route.Through(Points((2.9f, -0.55f), (3.45f, -1.1f), (3.2f, -2.0f), (3.6f, -3.0f), (3.3f, -4.6f))),
        Route.Through(Points((6.4f, -2.2f), (6.0f, -2.9f), (6.3f, -4.0f), (6.0f, -5.5f))),
    ];

    /// <summary>
    /// A lake may lie on a river, as the last one does at the source of the second;
    /// PaintInlandWater then joins the two.
    /// </summary>
    public static readonly IReadOnlyList<Disc> Lakes =
    [
        new(new(-9.6f, 0.9f), 0.55f), new(new(-4.3f, -2.4f), 0.55f), new(new(-2.3f, 2.6f), 0.8f), new(new(6.2f, -2.1f), 0.7f),
        new(new(6.9f, 0.6f), 0.6f), new(new(2.9f, -0.55f), 0.45f),
    ];

    /// <summary>The mountains that part the lands.</summary>
    public static readonly IReadOnlyList<Route> Ranges =
    [
        Route.Through(Points((-6.3f, 3.1f), (-6.0f, 1.6f), (-6.1f, 0.2f), (-5.6f, -1.3f))),
        Route.Through(Points((-2.4f, 0.1f), (-0.4f, -0.1f), (1.6f, -0.2f), (3.2f, 0.7f), (3.9f, 1.8f))),
        Route.Through(Points((-4.4f, 4.9f), (-2.4f, 5.2f), (-0.2f, 5.0f), (1.0f, 5.1f))),
        Route.Through(Points((4.0f, 4.4f), (5.6f, 3.9f), (7.2f, 3.9f))),
    ];

    /// <summary>What each place is known by, and the sights between. Those with a footprint keep the trees away.</summary>
    public static readonly IReadOnlyList<MapProp> Sights =
    [
        Sight("castle", -12.8f, -2.5f, 1.05f, 1.1f), Sight("mill", -10.15f, -1.75f, 0.55f), Sight("village", -12.1f, -3.7f, 0.85f),
        Sight("windmill", -12.3f, 0.1f, 0.6f), Sight("watchtower", -11.9f, 2.6f, 0.6f), Sight("stones", -9.6f, 3.75f, 0.65f),
        Sight("village", -7.3f, 0.35f, 0.75f), Sight("war-camp", -6.7f, -1.2f, 0.6f),
        Sight("caravan", -5.5f, -4.5f, 0.6f), Sight("ribcage", -2.0f, -5.0f, 0.6f), Sight("obelisk", 0.7f, -4.7f, 0.6f),
        Sight("ruin", 1.6f, -1.6f, 0.65f), Sight("pyramid", -1.9f, -3.05f, 0.8f, 0.9f), Sight("colossus", -4.3f, -1.2f, 0.6f),
        Sight("palms", -4.95f, -2.3f, 0.55f, 0), Sight("palm", -3.65f, -2.35f, 0.55f, 0), Sight("palm", -3.9f, -2.8f, 0.5f, 0),
        Sight("lodge", -3.0f, 1.15f, 0.55f), Sight("longship", -2.3f, 2.55f, 0.45f, 0), Sight("beacon", -4.8f, 3.4f, 0.6f),
        Sight("runestone", 0.2f, 4.4f, 0.55f), Sight("ice-palace", 0.9f, 3.0f, 0.8f, 0.9f),
        Sight("volcano", 7.0f, 2.0f, 0.95f, 0.9f), Sight("witch-hut", 6.25f, -2.15f, 0.55f), Sight("crypt", 4.2f, -0.3f, 0.55f),
        Sight("hollow-tree", 7.0f, -4.8f, 0.55f), Sight("grave", 4.9f, -4.6f, 0.7f, 0.2f), Sight("grave", 5.25f, -4.75f, 0.6f, 0.2f),
        Sight("village", 12.0f, -3.75f, 0.8f), Sight("obelisk", 13.7f, -0.7f, 0.55f), Sight("crystals", 10.35f, 0.9f, 0.9f, 0.3f),
        Sight("dark-spire", 12.4f, 3.3f, 0.95f, 0.8f),
        Sight("ship", -15.0f, -4.0f, 0.9f), Sight("ship", -6.3f, 5.1f, 0.7f),
        Sight("serpent", 3.3f, -5.9f, 1), Sight("serpent", 8.9f, 5.3f, 0.8f),
    ];

    /// <summary>
    /// Kept at least 4.6 above or below the middle, because clouds are painted over the land and
    /// would hide the places, which go no higher than 4.1.
    /// </summary>
    public static readonly IReadOnlyList<Vector2> Clouds = Points(
        (-14.2f, 5.9f), (-13.0f, 6.4f), (-14.6f, 4.6f), (-10.6f, 5.9f), (5.9f, 6.2f), (-11.2f, -6.3f), (-3.8f, -6.6f), (8.6f, -6.0f),
        (9.7f, -5.5f), (14.2f, -5.4f), (13.2f, -6.3f), (14.3f, 5.8f));

    /// <summary>The lantern road: out of the capital's gate and through every place, swinging a little between them.</summary>
    public static readonly Route Road = Route.Through(
    [
        new(-12.8f, -2.5f), new(-12.3f, -2.95f), Places[0].Position,
        .. Places.Zip(Places.Skip(1)).SelectMany((leg, i) =>
            (Vector2[])[Swing(leg.First.Position, leg.Second.Position, i), leg.Second.Position]),
    ]);

    /// <summary>
    /// Finds the bend of a leg: its midpoint, pushed aside by 11% of the leg's length, left on even
    /// legs and right on odd ones. Leg 0, from (-11, -2.6) to (-11.2, -0.2), has its midpoint at
    /// (-11.1, -1.4) and bends through about (-11.36, -1.42).
    /// </summary>
    private static Vector2 Swing(Vector2 from, Vector2 to, int leg) =>
        (from + to) / 2 + new Vector2(from.Y - to.Y, to.X - from.X) * (leg % 2 == 0 ? 0.11f : -0.11f);

    private static MapProp Sight(string art, float x, float y, float scale, float footprint = 0.6f) =>
        new(art, new Vector2(x, y), scale, Footprint: footprint);

    private static IEnumerable<(Vector2, Land)> In(Land land, params (float X, float Y)[] points) =>
        Points(points).Select(point => (point, land));

    private static Vector2[] Points(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];
}
