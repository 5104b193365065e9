/*
 * Checks how an Animator moves between clips, fires their events and reacts to being paused,
 * hidden or redefined. The constructor gives a puppet five clips and notes each named event in the
 * journal, which Expect compares and empties. Tests advance time in frames of 0.02 seconds, so the
 * expected events follow from the clip lengths and the percentages at which the events stand.
 */
namespace Lanternhold.Engine.Tests;

public sealed class AnimatorTests : PuppetTest
{
    private readonly Animator animator;

    public AnimatorTests()
    {
        // Event positions are percentages of the clip: Hit falls at 0.45 and 1 second of Attack,
        // Step at 0.05 seconds of each round of Run.
        animator = Show("""
            clip Idle 1s loop
            clip Run,Run-Up 0.1s loop; event Step 50
            clip Attack 1s; event Hit 45 100; event Swing 0
            clip Rise 0.5s then Run
            clip Die 0.5s hold; event Done 100
            """);
        foreach (var name in new[] { "Step", "Hit", "Swing", "Done" })
        {
            animator.On(name, Note(name));
        }
    }

    /// <summary>
    /// The clip reaches 0.5 seconds in all and so passes the Hit at 0.45. A restart would have
    /// noted a second Swing and no Hit.
    /// </summary>
    [Fact]
    public void PlayingTheRunningStateOrAnUnknownOneChangesNothing()
    {
        animator.Play("Attack");
        Tenths(4);
        animator.Play("Attack");
        animator.Play("Dance");
        Tenths(1);
        Expect("Swing Hit");
    }

    [Fact]
    public void AnotherNameOfTheRunningClipKeepsItsStride()
    {
        // Two frames make 0.04 seconds and the third passes 0.05; starting over at Run-Up would
        // leave the clip at 0.02, short of the event.
        animator.Play("Run");
        Step(2);
        animator.Play("Run-Up");
        Step();
        Expect("Step");
        Assert.Equal("Run-Up", animator.State);
    }

    [Fact]
    public void ATriggerRestartsTheRunningState()
    {
        animator.Play("Attack");
        Tenths(4);
        animator.SetTrigger("Attack");
        Tenths(1);
        Expect("Swing Swing");
    }

    [Theory]
    [InlineData("Attack", "Idle", "Swing")]
    [InlineData("Rise", "Run", "")]
    [InlineData("Die", "Die", "")]
    public void AFinishedClipHandsOverOrHolds(string state, string afterwards, string eventsOfReplay)
    {
        animator.Play(state);
        Tenths(12);
        Assert.Equal(afterwards, animator.State);

        // Die still holds as the running state, so playing it again is ignored, while Attack has
        // given way to Idle and starts anew with Swing.
        Journal.Clear();
        animator.Play(state);
        Tenths(1);
        Expect(eventsOfReplay);
    }

    [Theory]
    [InlineData("Attack", 100, "Swing Hit Hit")]
    [InlineData("Run", 16, "Step Step Step")]
    public void EventsThatAFrameSkipsStillFireInOrder(string state, float speed, string events)
    {
        // One frame covers 2 seconds at speed 100, all of Attack. At speed 16 it covers 0.32
        // seconds, which passes Step at 0.05, 0.15 and 0.25.
        animator.Speed = speed;
        animator.Play(state);
        Step();
        Expect(events);
    }

    [Fact]
    public void ABlowWaitsWhileTheSpeedIsZeroOrTheAnimatorIsOff()
    {
        animator.Play("Attack");
        animator.Speed = 0;
        Tenths(20);
        Expect("");

        animator.Speed = 1;
        Tenths(4);
        animator.Enabled = false;
        Tenths(20);
        Expect("Swing");

        // Enabling resumes at 0.4 seconds, unlike reactivating the node, which starts afresh.
        animator.Enabled = true;
        Tenths(1);
        Expect("Hit");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListenerThatEndsTheAttackCancelsItsLaterBlows(bool byDying)
    {
        // This listener joins the one that notes Hit. It acts on the first Hit, and the second,
        // due in the same long frame, must not follow.
        animator.On("Hit", byDying ? () => animator.Play("Die") : () => animator.Node.SetActive(false));
        animator.Speed = 100;
        animator.Play("Attack");
        Step();
        Expect("Swing Hit");
        Assert.Equal(byDying ? "Die" : "Idle", animator.State);
    }

    [Fact]
    public void ACorpseFromThePoolStartsAfreshEvenIfItWasFrozen()
    {
        animator.Play("Die");
        Tenths(6);
        animator.Enabled = false;
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void AnObjectPutAwayAndShownAgainStartsAfreshUnasked()
    {
        animator.Play("Attack");
        Tenths(4);
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        // Resuming at 0.4 seconds would reach Hit by now, and restarting Attack would note another
        // Swing.
        Tenths(2);
        Expect("Swing");
    }

    [Fact]
    public void AStateWrittenInCodeRunsToItsEndInAPauseAndCanPlayAgain()
    {
        // No real progress is negative, so -1 shows that the callback has not run.
        var progress = -1f;
        var pulse = Node.Create("Label").Add(new Animator { UnscaledTime = true }).Define("Pulse", 0.25f, at => progress = at);
        Time.Scale = 0.001f;
        Tenths(1);
        Assert.Equal(-1, progress);

        pulse.Play("Pulse");
        Tenths(3);
        Assert.Equal(1, progress);

        pulse.Play("Pulse");
        Tenths(1);
        // 0.1 of 0.25 seconds is 0.4.
        Assert.Equal(0.4f, progress, 0.001f);
    }

    [Fact]
    public void AStateDefinedUnderTheRunningNameOrANewFigureTakesOverAtOnce()
    {
        animator.Play("Attack");
        Tenths(1);
        var progress = -1f;
        animator.Define("Attack", 1, at => progress = at);
        animator.Play("Attack");
        Tenths(5);
        Assert.Equal(0.5f, progress, 0.001f);
        Expect("Swing");

        // The new Idle reaches its Done at 0.5 seconds, and the listener set in the constructor
        // still hears it.
        animator.Node.Require<FigureRenderer>().Figure = Draw("clip Idle 1s loop; event Done 50", name: "other");
        Tenths(5);
        Assert.Equal("Idle", animator.State);
        Expect("Done");
    }

    private void Tenths(int count) => Step(5 * count);
}
