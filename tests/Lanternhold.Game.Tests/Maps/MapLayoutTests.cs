/*
 * Parses short map texts and whole map files, then checks the layout, the terrain's discs, the
 * layout problems, the road posts and the painted picture made from them. Nearly every test goes
 * through the Parse helper at the end, which hands MapReader the text under the name "test"; only
 * the sweep over the named maps reads files. The tests share no changing state, so they can run in
 * any order.
 */
using Lanternhold.Content;
using Lanternhold.Playtest;

namespace Lanternhold.Tests;

public class MapLayoutTests
{
    private const string StraightRoad = "road -7,0 0,0 6.5,0\n";

    [Fact]
    public void RoadsThatJoinShareAnExitAndAForkMakesAnother()
    {
        // A and B name points of the first road. "B..." makes the second road run on along the
        // first from B, so both end at 6.5,1. "...A" makes the third road follow the first up to A
        // and then leave it, so it starts at -7,0 and ends at an exit of its own.
        var map = Parse("road -7,0 A=-3,0 B=1,0 3,1 6.5,1\nroad 0,5 0,2 B...\nroad ...A -2,-2 -2,-4\nspot 0,-1");

        Assert.Equal(map.Gates[0].Centre.End, map.Gates[1].Centre.End);
        Assert.Equal(new Vector2(-7, 0), map.Gates[2].Centre.Start);
        Assert.Equal(2, map.Exits.Count);
        // The third road is drawn to y = -4, but its exit is placed further in, between -2.9 and
        // -2.8.
        Assert.InRange(map.Exits[1].Position.Y, -2.9f, -2.8f);
        Assert.Equal(map.Gates[0].CallPosition, map.Gates[2].CallPosition);
        // The second road starts at y = 5, beyond the map's half height, so its call position is
        // held to that edge.
        Assert.Equal(MapLayout.Size.Y / 2, map.Gates[1].CallPosition.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void LanesAreApartAndStayOnTheRoad(int count)
    {
        var gate = Parse("road -7,0 -2,1 -1,-1 2,-1 6.5,2\nspot 0,1").Gates[0];
        var lanes = Enumerable.Range(0, count).Select(lane => gate.Lane(lane, count)).ToList();

        // Distinct starts show that no two lanes coincide; the next check keeps their points
        // within 0.25 of the gate's centre line.
        Assert.Equal(count, lanes.DistinctBy(lane => lane.Start).Count());
        Assert.All(lanes.SelectMany(lane => lane.Points), point => Assert.InRange(gate.Centre.DistanceTo(point), 0, 0.25f));
    }

    [Fact]
    public void ASpotRalliesOnTheRoadAndMayHoldATower()
    {
        // The first spot names no rally, so it gets the road point beside it, at x = -2. The
        // second asks for 2.5,0.3 and is moved onto the road at 2.5,0. The text after the # is
        // ignored.
        var map = Parse(StraightRoad + "spot -2,1\nspot 2,1 rally 2.5,0.3 tower 0 1 only-archer # the old keep");

        Assert.Equal(-2, map.Spots[0].Rally.X, 0.001f);
        Assert.Equal(0, Vector2.Distance(new Vector2(2.5f, 0), map.Spots[1].Rally), 0.001f);
        Assert.Equal(new MapTower(Spot: 1, TowerId: 0, Level: 1, OnlyArcher: true), Assert.Single(map.PrebuiltTowers));
    }

    /// <summary>
    /// Each clue is a piece of the message that tells this mistake from the others. The road and
    /// the lake fail because a point repeats the one before it, the tunnel because it runs against
    /// the road's direction from left to right.
    /// </summary>
    [Theory]
    [InlineData("bridge 1,1", "'bridge'")]
    [InlineData("spot 1;1", "'1;1'")]
    [InlineData("spot 1,1 big", "'big'")]
    [InlineData("road 0,5 Z...", "'Z'")]
    [InlineData("road 0,5 0,5 0,0", "different")]
    [InlineData("lake 0,0 1,1 1,1 2,0", "different")]
    [InlineData("tunnel 2,0 -2,0", "entrance")]
    [InlineData("land mars", "land")]
    public void AMistakeIsReportedWithItsLine(string line, string clue)
    {
        string message = Assert.Throws<FormatException>(() => Parse(StraightRoad + line)).Message;

        Assert.StartsWith("test, line 2:", message);
        Assert.Contains(clue, message);
    }

    [Theory]
    [InlineData(-4f, 0f, true, false)] // the bridge
    [InlineData(-4f, 1.5f, false, true)] // the river
    [InlineData(0f, 1.5f, false, false)] // the meadow
    [InlineData(0.6f, 0f, true, false)] // before the tunnel
    [InlineData(2.5f, 0f, false, true)] // over the tunnel
    [InlineData(-1f, -1.3f, false, true)] // the mill
    [InlineData(0f, 4.5f, false, true)] // the forest
    public void CollidersFollowWhatIsPainted(float x, float y, bool isRoad, bool isBlocked)
    {
        var terrain = new MapTerrain(Parse(StraightRoad + "spot -2,1\nriver 0.8 -4,6 -4,-6\ntunnel 1,0 4,0\nlandmark mill -1,-1.6 0.7"));
        // The distance is negative only inside a disc, so a point exactly on the rim does not
        // count as covered.
        bool Covers(Disc disc) => disc.DistanceTo(new Vector2(x, y)) < 0;

        // Both answers are compared at once, so where the road crosses the river, at -4,0, the
        // point must be road and also free of obstacles.
        Assert.Equal((isRoad, isBlocked), (terrain.RoadCover().Any(Covers), terrain.Obstacles().Any(Covers)));
    }

    [Theory]
    [InlineData("spot 0,0.5", "touches the road")]
    [InlineData("spot 0,2", "too far")]
    [InlineData("spot -5,2.2", "under the HUD")]
    [InlineData("spot 0,1\nspot 0.5,1", "crowds")]
    [InlineData("spot 0,1\nlake -1,0.8 1,0.8 0,2", "obstacle")]
    public void TheCheckFindsAnUnplayableSpot(string lines, string clue) =>
        Assert.Contains(MapCheck.LayoutProblems(Parse(StraightRoad + lines)), problem => problem.Contains(clue));

    [Fact]
    public void TheLanternsOfAnExitStepOnPastASpotBesideIt()
    {
        // The spot at x = 5.4 lies close to the road's end at 6.5, so both lanterns have to stand
        // beyond it, from 5.85 to 6.3.
        var beside = Parse("road -7,0 0,0 6.5,0\nspot 5.4,-0.8");
        var posts = RoadPosts.Place(beside, new MapTerrain(beside));

        Assert.Equal(2, posts.Count);
        Assert.All(posts, post => Assert.InRange(post.Position.X, 5.85f, 6.3f));
        Assert.DoesNotContain(posts, post => RoadPosts.Body(post).Overlaps(RoadPosts.TowerAt(beside.Spots[0])));
    }

    [Fact]
    public void NoLanternOrLampOfAnyMapStandsInATowersWayOrUnderTheCountersAndNoLanternAboveTheWindow()
    {
        var posts = (from name in MapFiles.Names
                     let map = MapFiles.Read(name)!
                     from post in RoadPosts.Place(map, new MapTerrain(map))
                     select (name, map, post)).ToList();
        // The three queries build a sentence for each offending post, so a failure names the map
        // and the position instead of only saying false.
        var crowded = from item in posts
                      from spot in item.map.Spots.Index()
                      where RoadPosts.Body(item.post).Overlaps(RoadPosts.TowerAt(spot.Item))
                      select $"{item.name}: the {item.post.Art} at {item.post.Position} by spot {spot.Index}";
        var cut = posts.Where(item => item.post.Art == RoadPosts.Lantern && RoadPosts.Body(item.post).Max.Y > 3.5f).Select(item => $"{item.name}: the {item.post.Art} at {item.post.Position}");
        // The counters' plate and the unit counts below it, at the top left of the lowest window.
        var counters = Rect.Between(new Vector2(-6.4f, 2.56f), new Vector2(-4.8f, 3.5f));
        var hidden = posts.Where(item => RoadPosts.Body(item.post).Overlaps(counters)).Select(item => $"{item.name}: the {item.post.Art} at {item.post.Position}");

        Assert.False(crowded.Any(), string.Join("; ", crowded));
        Assert.False(cut.Any(), string.Join("; ", cut));
        Assert.False(hidden.Any(), string.Join("; ", hidden));
    }

    [Fact]
    public void AMapIsPaintedTheSameEveryTimeAndToItsEdges()
    {
        const string Text = "land gloamfen night\n" + StraightRoad + "spot -2,1\nriver 0.8 -4,6 -4,-6\ntunnel 1,0 4,0";
        // Each picture comes from its own parse, so equal pixels show that painting depends on the
        // text alone. An alpha below 255 would be a place left unpainted.
        using var first = MapArt.Picture(Parse(Text)).Rasterize(0.25f);
        using var second = MapArt.Picture(Parse(Text)).Rasterize(0.25f);

        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
        Assert.DoesNotContain(first.Pixels, pixel => pixel.Alpha < 255);
    }

    private static MapLayout Parse(string text) => MapReader.Parse("test", text);
}
