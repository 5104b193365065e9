/*
 * Pins down the order and timing rules of the framework's base classes: dispatching, fixed
 * updates, joint work, timelines, modifiers and saved assets. The tests run on BareApplication
 * without the game's scenes and step frames by hand where a component needs them. Three small
 * subclasses at the end record what the framework calls on them or let a test decide when work is
 * done.
 */
namespace Lanternhold.Tests;

public sealed class FrameworkTests : BareApplication
{
    [Fact]
    public void A_dispatch_skips_gaps_reaches_latecomers_and_stops_at_an_error()
    {
        List<string> heard = [];
        OrderedEventDispatcher dispatcher = [() => heard.Add("first"), null];
        // This handler adds others while the dispatch is under way. "late" must be heard in the
        // same run, and the handler that throws must end it before "never".
        dispatcher.Add(() =>
        {
            dispatcher.Add(() => heard.Add("late"));
            dispatcher.Add(() => throw new InvalidOperationException());
            dispatcher.Add(() => heard.Add("never"));
        });

        Assert.Throws<InvalidOperationException>(dispatcher.Dispatch);
        Assert.Equal(["first", "late"], heard);
    }

    [Fact]
    public void Fixed_update_objects_are_served_once_a_frame_by_a_service_that_was_woken_early()
    {
        var (running, disabled) = (new Ticker(), new Ticker { Enabled = false });
        var scene = new Template("Scene", root =>
        {
            // The waker stands before the service in the tree, so the service is needed before its
            // own turn to wake has come.
            root.AddChild("Waker").Add(new FirstAwakeService());
            root.AddChild("Running").Add(running);
            root.AddChild("Disabled").Add(disabled);
            root.AddChild("Service, created last").Add(new OneTimeFixedUpdateService());
        }).Instantiate();

        App.Step(0.07f);
        // The long and the tiny frame together bring one tick, and the next long frame brings one
        // more. The disabled ticker gets none until it is enabled, and does not catch up.
        App.Step(0.001f);
        Assert.Equal((1, 0), (running.Ticks, disabled.Ticks));

        disabled.Enabled = true;
        App.Step(0.07f);
        Assert.Equal((2, 1), (running.Ticks, disabled.Ticks));

        scene.Destroy();
        // Destroying the scene must clear the static instance, or a later scene would find a dead
        // service.
        Assert.Null(OneTimeFixedUpdateService.Instance);
    }

    [Fact]
    public void A_hub_finishes_once_when_its_last_member_does()
    {
        List<string> heard = [];
        var hub = Node.Create("Hub").Add(new CollabHub { OnFinished = { () => heard.Add("listeners") } });
        hub.Finish += () => heard.Add("subscribers");
        // Registration has to be open before the worker is added, because RegisterAtWake registers
        // it on waking. The second worker wakes after the closing, so it is neither started nor
        // waited for.
        hub.OpenRegistration();
        var member = hub.Node.Add(new Worker { CollabHub = hub, RegisterAtWake = true });
        hub.CloseRegistration();
        var latecomer = hub.Node.Add(new Worker { CollabHub = hub, RegisterAtWake = true });
        App.Step();

        hub.StartWorking();
        App.Step();
        Assert.Equal((true, false, false), (member.Started, latecomer.Started, hub.IsFinished));

        member.Done = true;
        App.Step();
        // Enabling the hub again and stepping once more shows that it does not report its end
        // twice. Subscribers of Finish hear it before the OnFinished listeners.
        hub.Enabled = true;
        App.Step();
        Assert.Equal(["subscribers", "listeners"], heard);
    }

    [Fact]
    public void A_timeline_reports_its_first_position_and_then_only_moves()
    {
        var timeline = Node.Create("Timeline").Add(new Timeline());
        App.Step();
        App.Step();
        timeline.CurrentPosition = 0.5f;
        App.Step();

        // The first frame counts as a new position as there was none before, the second finds it
        // unchanged, and the third sees 0.5.
        Assert.Equal([true, false, true], timeline.Moves);
    }

    [Fact]
    public void A_modifier_overrides_before_it_offsets()
    {
        // Only X is overridden, so the nines are ignored: (1, 2, 3) becomes (5, 2, 3), and the
        // offset makes it (6, 3, 3). Offsetting first would leave X at 5.
        var modifier = new Vector3Modifier { OverrideX = true, OverrideVector = new(5, 9, 9), OffsetVector = new(1, 1, 0) };

        Assert.Equal(new Vector3(6, 3, 3), modifier.GetModified(new Vector3(1, 2, 3)));
    }

    [Fact]
    public void A_writable_asset_is_saved_on_request_and_falls_back_to_its_default()
    {
        // Looks the asset up at each use, so no reference from before a Restart is kept.
        static GlobalUpgradeProgress Progress() => UserDataScriptableObject.Instance!.GlobalUpgradeProgress;
        Progress().Data.StarsSpent = 7;
        Progress().SaveData();
        // This 9 is not saved, so the restart must bring back the 7. The default stays 0
        // throughout, which shows that it does not share its data with the live copy.
        Progress().Data.StarsSpent = 9;
        Assert.Equal(0, Progress().DefaultData.StarsSpent);

        Restart();
        var changes = 0;
        GlobalUpgradeProgressData.OnStarsSpentChanged += () => changes++;
        Assert.Equal(7, Progress().Data.StarsSpent);
        Progress().ResetData();
        Assert.Equal((0, 1), (Progress().Data.StarsSpent, changes));

        // The broken text is written before the restart, so that loading meets it and has to fall
        // back to the default.
        Storage.WriteText("/WritableData_GlobalUpgradeProgress.WYX", "{ torn");
        Restart();
        Assert.Equal(0, Progress().Data.StarsSpent);
    }

    private sealed class Ticker : OneTimeFixedUpdateObject
    {
        public int Ticks { get; private set; }

        public override void OneTimeFixedUpdate() => Ticks++;
    }

    private sealed class Worker : CollabMember
    {
        public bool Started { get; private set; }

        public bool Done { get; set; }

        public override bool IsFinished => Done;

        public override void OnStartWorking() => Started = true;
    }

    private sealed class Timeline : LoopTimelineAnimationObject
    {
        public List<bool> Moves { get; } = [];

        /// <summary>
        /// Keeps the flag of each call, so the list holds one entry per update.
        /// </summary>
        protected override void UpdateState(float currentPosition, bool newPosition) => Moves.Add(newPosition);
    }
}
