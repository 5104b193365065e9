/*
 * Checks where a tween puts a node at chosen moments and when its completion runs. Steps of 0.1 s
 * are set against short durations, so positions can be worked out by hand.
 */
namespace Lanternhold.Engine.Tests;

public sealed class TweenTests : CoreTest
{
    private readonly Node node;

    public TweenTests() => node = Node.Create("mover");

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_eases_out_and_lands_exactly()
    {
        node.TweenMoveX(2.3f, 0.2f).Delay(0.1f).OnComplete(Note("done"));
        // Moved after the tween was made but before its delay ends, so 0.3 is the start. One step
        // goes to the delay and one reaches half time, where easing gives 1 - 0.5² = 0.75: 0.3 + 2
        // × 0.75 = 1.8.
        node.Position = new Vector3(0.3f, 0, 0);
        Step(2, 0.1f);
        Assert.Equal(1.8f, node.Position.X, 3);
        Step(3, 0.1f);
        Assert.Equal(2.3f, node.Position.X);
        Expect("done");
    }

    [Fact]
    public void Killing_skips_the_completion_and_empty_work_completes_on_the_next_pass()
    {
        node.TweenScale(2f, 0f).OnComplete(Note("killed")).Kill();
        Tween.Sequence(node).OnComplete(Note("empty"));
        Expect("");
        Step();
        Expect("empty");
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_looped_sequence_plays_every_step_even_in_one_long_frame()
    {
        // One pass lasts 0.02 + 0.01 = 0.03 s, since the paired moves take as long as the longer
        // one. Two passes fit in the 0.1 s step, and the callback must still see both end
        // positions in each.
        Tween.Sequence(node)
            .Then(node.TweenMoveX(1f, 0.01f)).With(node.TweenMoveY(2f, 0.02f))
            .Pause(0.01f).Then(() => Journal.Add($"{node.Position.X},{node.Position.Y}"))
            .Loop(2).OnComplete(Note("done"));
        Step(1, 0.1f);
        Expect("1,2 1,2 done");
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(-1f)]
    public void A_jump_peaks_at_its_height(float height)
    {
        node.TweenJump(new Vector3(4, 0, 0), height, 1, 0.2f);
        Step(1, 0.1f);
        // At half time X is 2 of 4, so the jump travels evenly, without the easing a plain move
        // has.
        Assert.Equal(new Vector3(2, height, 0), node.Position);
        Step(2, 0.1f);
        Assert.Equal(new Vector3(4, 0, 0), node.Position);
    }
}
