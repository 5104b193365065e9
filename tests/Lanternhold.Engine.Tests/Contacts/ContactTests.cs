/*
 * Checks when colliders report Entered, what the queries in Contacts find, and how a Body flies.
 * Contact tests place small circles and boxes, move them between steps and compare the names that
 * Listen put in the journal. Steps before a move matter, since a sweep needs a place to start
 * from.
 */
namespace Lanternhold.Engine.Tests;

public sealed class ContactTests : CoreTest
{
    [Fact]
    public void Entering_is_reported_once_and_again_after_leaving_or_being_reenabled()
    {
        var walker = Circle("walker", 5f);
        Listen(Node.Create("gate").Add(new BoxCollider { Size = Vector2.One }));
        // The walker enters at 0, is still inside at 0.1, leaves at 2 and enters again, which
        // makes two reports.
        foreach (float x in (float[])[5f, 0f, 0.1f, 2f, 0f])
        {
            walker.Node.Position = new Vector3(x, 0, 0);
            Step(2);
        }

        Expect("walker walker");
        walker.Enabled = false;
        walker.Enabled = true;
        Step(2);
        Expect("walker");
    }

    [Fact]
    public void A_fast_shot_hits_what_it_passes_but_nothing_after_its_handler_parks_it()
    {
        var shot = Circle("shot", -1f);
        Listen(shot);
        // Added after Listen, so the first hit is noted before the shot is parked. The move from
        // -1 to 1.5 also crosses the second circle, which must go unreported.
        shot.Entered += _ => shot.Node.SetActive(false);
        Circle("first", 0f);
        Circle("second", 0.5f);
        Step(2);
        shot.Node.Position = new Vector3(1.5f, 0, 0);
        Step(2);
        Expect("first");
    }

    [Fact]
    public void A_listener_hears_a_shape_by_the_layer_that_its_object_has_now()
    {
        var walker = Circle("walker", 0f);
        var gate = Node.Create("gate").Add(new BoxCollider { Size = Vector2.One, ListensTo = LayerMask.Of(2) });
        Listen(gate);
        Step(2);
        // The walker already overlaps the gate and does not move; the change of layer alone brings
        // the report.
        walker.Node.Layer = 2;
        Step(2);
        Expect("walker");
    }

    [Fact]
    public void A_shape_that_nothing_listened_to_for_a_while_has_not_swept_the_ground_between()
    {
        var walker = Circle("walker", 0f);
        walker.Node.Layer = 3;
        var far = Node.Create("far").Add(new CircleCollider { Radius = 0.05f, ListensTo = LayerMask.Of(3) });
        far.Node.Position = new Vector3(100, 0, 0);
        Listen(far);
        Step(2);
        // With this listener off, nothing hears layer 3 while the walker passes x 1. The later
        // sweep must start at 2.5; from 0 it would strike the gate.
        far.Enabled = false;
        walker.Node.Position = new Vector3(2.5f, 0, 0);
        Step(2);
        var gate = Circle("gate", 1f);
        gate.ListensTo = LayerMask.Of(3);
        Listen(gate);
        walker.Node.Position = new Vector3(2.6f, 0, 0);
        Step(2);
        Expect("");
    }

    [Fact]
    public void Queries_go_by_layer_then_depth_then_age_and_know_hollow_polygons()
    {
        Circle("old", 0f);
        Circle("new", 0f);
        Circle("near", 0f).Node.Position = new Vector3(0, 0, -1);
        Circle("elsewhere", 0f).Node.Layer = 3;
        // The cup is a V whose notch reaches down to y -1, so it misses the circle at the origin
        // although its layer matches, yet holds (0, -2).
        var cup = Node.Create("cup").Add(new PolygonCollider { Points = [new(-2, 2), new(0, -1), new(2, 2), new(0, -3)] });
        Assert.Equal(["near", "old", "new"], Contacts.InCircle(default, 0.1f, LayerMask.Of(0)).Select(found => found.Node.Name));
        Assert.Same(cup, Contacts.AtPoint(new Vector2(0, -2), LayerMask.All));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_body_lands_in_the_same_place_at_any_frame_rate(float drag)
    {
        Vector3 Fly(int frames)
        {
            var body = Node.Create("ball").Add(new Body { Velocity = new Vector2(3, 5), GravityScale = 1f, Drag = drag });
            // Any frame count adds up to one second.
            Step(frames, 1f / frames);
            return body.Node.Position;
        }

        var coarse = Fly(10);
        Assert.True(Vector3.Distance(coarse, Fly(100)) < 0.002f);
        // With drag the distance is 3 * (1 - e^-1.5) / 1.5, about 1.554.
        Assert.Equal(drag == 0f ? 3f : 1.554f, coarse.X, 0.002f);
    }

    private static CircleCollider Circle(string name, float x)
    {
        var node = Node.Create(name);
        node.Position = new Vector3(x, 0, 0);
        return node.Add(new CircleCollider { Radius = 0.05f });
    }

    private void Listen(Collider collider) => collider.Entered += other => Journal.Add(other.Node.Name);
}
