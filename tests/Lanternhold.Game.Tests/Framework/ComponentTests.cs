/*
 * Checks small framework components on nodes built by hand, without loading a scene. A test puts
 * components on a node, starts them, advances frames through Step and reads back positions, label
 * texts or a list that the callbacks fill. Step fixes a frame at 0.05 seconds, so the frame counts
 * in the tests are really durations. The last test goes without frames and looks into a pool
 * through a small subclass.
 */
using Lanternhold.WYX.Core.Architecture.Pool;
using Lanternhold.WYX.DevTool;
using Lanternhold.WYX.Core.Gameplay.HelperComponent;
using Lanternhold.WYX.Core.HelperComponent;

namespace Lanternhold.Tests;

public sealed class ComponentTests : BareApplication
{
    /// <summary>
    /// The zero row covers a move that has no time to divide by: it must be on its target at the
    /// first look, where the half-second move is only halfway.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void Timed_moves_end_exactly_on_their_target(float duration)
    {
        var widget = Node.Create("canvas").AddWidget("widget", default).Require<Widget>();
        widget.Node.Add(new UIMoveBy { distance = new Vector2(30f, 10f), duration = duration }).Move();
        var walker = Node.Create("walker");
        var goal = walker.Add(new ConstantPositionProvider { position = new Vector3(4f, 0f, 0f) });
        var mover = walker.Add(new MoveTo { destination = goal, duration = duration });
        Assert.False(mover.Enabled);

        mover.StartMove();
        // Five frames make 0.25 seconds, half of the longer duration, so X is 2 of 4. The seven
        // after it bring the total to 0.6 seconds, past the end, where an overshoot or a mover
        // still enabled would show.
        Step(5);
        Assert.Equal(duration == 0f ? 4f : 2f, walker.Position.X, 3);
        Step(7);
        Assert.Equal((new Vector2(30f, 10f), 4f, false), (widget.AnchoredPosition, walker.Position.X, mover.Enabled));
    }

    /// <summary>
    /// Both walkers start away from the origin, so a box wrongly laid around zero instead of around
    /// the start would fail the bounds.
    /// </summary>
    [Fact]
    public void Wanderers_keep_to_the_box_around_where_they_started_and_move_on_from_each_point()
    {
        var widget = Node.Create("canvas").AddWidget("widget", default).Require<Widget>();
        widget.AnchoredPosition = new Vector2(100f, 50f);
        widget.Node.Add(new UIRandomMove { minPosition = new(-10f), maxPosition = new(10f), speed = 200f });
        var token = Node.Create("token");
        token.Position = new Vector3(3f, 2f, 0f);
        token.Add(new RandomMove { minPosition = new(-0.5f), maxPosition = new(0.5f), speed = 10f });

        var (shown, placed) = (new List<Vector2>(), new List<Vector2>());
        for (int frame = 0; frame < 120; frame++)
        {
            Step(1);
            shown.Add(widget.AnchoredPosition - new Vector2(100f, 50f));
            // The token's box is half a unit each way and the widget's is ten, so multiplying by
            // 20 lets one set of bounds judge both walks.
            placed.Add((token.Position.XY() - new Vector2(3f, 2f)) * 20f);
        }

        foreach (var walk in new[] { shown, placed })
        {
            Assert.All(walk, at => Assert.True(MathF.Abs(at.X) <= 10.001f && MathF.Abs(at.Y) <= 10.001f, $"{at} left the box"));
            // A walk starts at offset 0 and its first point lies at most 10 away, so a span above
            // 10 on X needs at least a second point on the other side.
            Assert.True(walk.Max(at => at.X) - walk.Min(at => at.X) > 10f, "it never went on to another point");
        }
    }

    [Fact]
    public void A_semi_hard_follower_arrives_on_time_once_and_then_keeps_its_offset()
    {
        int arrivals = 0;
        var goal = Node.Create("goal").Add(new ConstantPositionProvider { position = new Vector3(5f, 5f, 0f) });
        var follower = Node.Create("follower").Add(
            new SemiHardFollower { Destination = goal, Offset = Vector3.UnitX, FollowY = false, onReachTarget = [() => arrivals++] });
        follower.StartFollow();
        // Eighteen frames are 0.9 seconds, still before the arrival. The goal then moves, and ten
        // frames more must bring the follower to the new place, with the callback heard once.
        Step(18);
        Assert.Equal(0, arrivals);
        goal.position = new Vector3(9f, 5f, 0f);
        Step(10);
        // X is the goal's 9 plus the offset of 1. Y stays at 0 although the goal is at 5, because
        // FollowY is off.
        Assert.Equal((1, new Vector3(10f, 0f, 0f)), (arrivals, follower.Node.Position));
    }

    [Fact]
    public void A_count_down_runs_through_a_pause_and_reports_an_interval_after_its_last_number()
    {
        var shown = new List<string>();
        var label = Node.Create("canvas").AddWidget("count", default).Add(new Label());
        var count = label.Node.Add(new CountDownText { interval = 0.12f, onFinish = [() => shown.Add("go")] });
        // Game time stands still from here on, so the numbers change only if the count runs on
        // unscaled time.
        count.Node.Add(new TimeScaleSetter()).Set(0f);
        count.StartCountDown();
        for (int frame = 0; frame < 12; frame++)
        {
            // The text is read before the frame is stepped, which catches the "3" that
            // StartCountDown itself puts up. Distinct later folds the repeated readings, and a
            // further text after "1" would show up beside "go".
            shown.Add(label.Text);
            Step(1);
        }

        Assert.Equal(["3", "2", "1", "go"], shown.Distinct());
    }

    [Fact]
    public void Triggers_fire_for_a_new_day_lost_focus_and_a_first_change_only()
    {
        var heard = new List<string>();
        var node = Node.Create("triggers");
        node.Add(new NextDayTriggerer { onNewDay = [() => heard.Add("day")] });
        node.Add(new ApplicationLostFocusTriggerer { onLost = [() => heard.Add("lost")] });
        var children = node.Add(new NumberOfChildTransformChangeDetector());
        // Reset comes before the subscription and before a child is added. It is not called again,
        // so the second child must go unheard.
        children.Reset();
        children.ChangeDetected += _ => heard.Add("child");
        Step(2);
        Clock.Advance(TimeSpan.FromDays(1));
        node.AddChild("first");
        Step(2);
        node.AddChild("second");
        App.SetFocus(false);
        Step(2);
        Assert.Equal(["day", "child", "lost"], heard);
    }

    [Fact]
    public void Clones_of_clones_are_filed_under_their_prototype_from_the_first_push()
    {
        var prototype = new Template("pebble", node => node.Add(new Pebble())).Instantiate<Pebble>();
        var (pool, grandchild) = (new PebblePool(), prototype.Clone().Clone());
        // The grandchild is two clones away from the prototype, and the push must still file it
        // under the prototype's own id, in a pool that has seen no other instance.
        pool.PushInstance(grandchild);
        Assert.Same(grandchild, Assert.Single(pool.Filed(prototype.PrototypeId)));
        Assert.True(grandchild.InPool);
    }

    /// <summary>
    /// Runs whole frames of 0.05 seconds, 20 to a second. Changing this length shifts the moments
    /// at which the tests above look.
    /// </summary>
    private void Step(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            App.Step(0.05f);
        }
    }

    private sealed class Pebble : MultiPrototypesPoolMemeberMonoBehavior<Pebble>;

    private sealed class PebblePool : MultiPrototypesPool<Pebble>
    {
        /// <summary>
        /// Reads the inherited dictionary directly, so the test sees where a push filed the clone.
        /// </summary>
        public List<Pebble> Filed(int prototypeId) => instancesDictionary[prototypeId];
    }
}
