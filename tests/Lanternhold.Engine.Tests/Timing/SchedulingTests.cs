/*
 * Pins down when delayed calls, routines and tweens run relative to steps, and what stops them.
 * They all belong to one Bystander component, whose node is deactivated or destroyed to see what
 * survives. Callbacks write to the journal, and Expect checks the entries made since the last
 * check.
 */
namespace Lanternhold.Engine.Tests;

public sealed class SchedulingTests : CoreTest
{
    private readonly Bystander owner;

    public SchedulingTests() => owner = Node.Create("owner").Add(new Bystander());

    [Fact]
    public void Delayed_calls_are_never_inline_and_keep_their_order()
    {
        owner.CallAfter(0.03f, Note("late"));
        // The inner call is made during a step, so it waits for the following one. There it still
        // precedes "late", which was asked for first but is due later.
        owner.CallAfter(0f, () => owner.CallAfter(0f, Note("chained")));
        owner.CallAfter(0f, Note("a"));
        owner.CallAfter(0f, Note("b"));
        Expect("");
        Step();
        Expect("a b");
        Step();
        Expect("chained late");
    }

    [Fact]
    public void Duplicates_stack_and_one_cancel_drops_them_all()
    {
        // Kept in a variable because CancelCalls is given the same delegate that was scheduled.
        var tick = Note("tick");
        owner.CallAfter(0f, tick);
        owner.CallRepeating(0f, 0.1f, tick);
        owner.CallAfter(1f, Note("other"));
        owner.CallAfter(1f, tick);
        // Three ticks: the single call, the repeat's first at 0 s and its second at 0.1 s. The
        // cancel then also drops the tick due at 1 s.
        Step(8);
        Expect("tick tick tick");
        owner.CancelCalls(tick);
        Step(100);
        Expect("other");
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls_or_tweens()
    {
        owner.StartRoutine(Steps(Wait.Frame));
        Expect("before");
        owner.CallAfter(0f, Note("call"));
        owner.Node.TweenMoveX(1f, 0f).OnComplete(Note("tween"));
        owner.Node.SetActive(false);
        // Reactivating does not resume the routine, so "after" is missing below.
        owner.Node.SetActive(true);
        Step(3);
        Expect("call tween");

        owner.CallAfter(0f, Note("call"));
        owner.Node.TweenMoveX(1f, 0f).OnComplete(Note("tween"));
        owner.Node.Destroy();
        Step();
        Expect("");
    }

    [Fact]
    public void A_routine_started_in_a_frame_waits_for_the_next_even_if_its_condition_holds()
    {
        owner.CallAfter(0f, () => owner.StartRoutine(Steps(Wait.Until(() => true))));
        Step();
        Expect("before");
        Step();
        Expect("after");
    }

    [Fact]
    public void A_pause_holds_scaled_waits_only()
    {
        Time.Scale = 0.001f;
        owner.CallAfter(0.1f, Note("call"));
        owner.StartRoutine(Steps(Wait.Seconds(0.1f)));
        owner.StartRoutine(Steps(Wait.RealSeconds(0.1f)));
        // At this scale 50 steps add almost nothing to scaled time, so just the real-time wait
        // ends.
        Step(50);
        Expect("before before after");
        Time.Scale = 1f;
        Step(6);
        Expect("call after");
    }

    /// <summary>
    /// Runs up to the yield as soon as StartRoutine is called, so "before" marks the start and
    /// "after" the end of the wait.
    /// </summary>
    private IEnumerator<Wait> Steps(Wait wait)
    {
        Journal.Add("before");
        yield return wait;
        Journal.Add("after");
    }
}
