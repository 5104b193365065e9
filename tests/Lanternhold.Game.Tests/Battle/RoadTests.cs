/*
 * Checks the geometry that units walk by: anchors moved along a lane, the lane nearest a point,
 * the cut corner and the foot of a point on a segment. The constructor builds one gate with two
 * bent lanes before each test, which LineManager's static members then work on.
 */
namespace Lanternhold.Tests.Battle;

public sealed class RoadTests : BareApplication
{
    // Two lanes, each three units right and four up; the second lies one unit lower.
    public RoadTests() => Node.Create("Map").AddChild("Gates", node =>
    {
        node.Add(new LineManager());
        var gate = node.AddChild("Gate");
        gate.Add(new MapGateController());
        foreach (var y in new[] { 0, -1 })
        {
            var lane = gate.AddChild("Line");
            lane.Position = new Vector3(0, y, 0);
            lane.Add(new RoadLine { WayPoints = [new(3 - y, y, 0), new(3 - y, 4 + y, 0)] });
        }
    });

    /// <summary>
    /// The first segment is 3 long, so 2.5 + 1 leaves 0.5 on the second, while 1 + 2 ends exactly
    /// on the corner and stays on the first. Past either end the progress simply runs on, to -0.5
    /// or to 6.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, 1f, 1, 0.5f)]
    [InlineData(1, 0.5f, -3f, 0, 0.5f)]
    [InlineData(0, 1f, 2f, 0, 3f)]
    [InlineData(1, 0.5f, -4f, 0, -0.5f)]
    [InlineData(0, 0f, 9f, 1, 6f)]
    public void An_anchor_moves_across_corners_and_past_both_ends(int segment, float progress, float by, int endSegment, float endProgress)
    {
        var anchor = new MonsterPathAnchor(0, segment, progress);
        LineManager.MoveMonsterAnchor(anchor, by);
        Assert.Equal((endSegment, endProgress), (anchor.pathSegmentId, anchor.lenProgress));
    }

    [Theory]
    [InlineData(1f, -0.5f, 0, 1f, 0f)] // Midway between the lanes: the first wins.
    [InlineData(1f, -0.8f, 1, 1f, -1f)]
    [InlineData(6f, -3f, 1, 4f, -1f)] // Off the outside of the bend, with a foot on no segment.
    public void A_free_point_joins_the_nearest_lane(float x, float y, int lane, float footX, float footY)
    {
        LineManager.Current.FindNearestLine(new Vector3(x, y, 0), out var lineIndex, out var offset, out var anchor);
        Assert.Equal((lane, new Vector3(footX, footY, 0)), (lineIndex, anchor.pos));
        Assert.Equal(new Vector3(x, y, 0), anchor.pos + offset);
    }

    [Fact]
    public void A_unit_cuts_the_corner()
    {
        // The point given lies 0.5 outside the corner (3, 0) on both axes; the expected one lies
        // 0.2 inside it.
        var corner = new MonsterPathData(0, new Vector3(3.5f, -0.5f, 0), null).GetCurPos();
        Assert.True(Vector3.Distance(new Vector3(2.8f, 0.2f, 0), corner) < 0.001f, $"{corner}");
    }

    /// <summary>
    /// A foot on the segment's start counts as on it, one on its end does not. For a segment toward
    /// +x, Left holds for the point below.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, true, false)]
    [InlineData(1f, -1f, true, true)]
    [InlineData(2f, 1f, false, false)]
    public void A_point_has_a_foot_and_a_side(float x, float y, bool onSegment, bool left)
    {
        var (a, b, p) = (Vector3.Zero, new Vector3(2, 0, 0), new Vector3(x, y, 0));
        Assert.Equal((onSegment, left), (GameTools.HaveProjectOnSegment(a, b, p), GameTools.Left(a, b, p)));
        Assert.Equal(new Vector3(x, 0, 0), GameTools.GetProjectOnLine(a, b, p));
    }
}
