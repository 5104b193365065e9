/*
 * Drives an iterator across frames, keeping the wait it yielded last. Begin takes the first step
 * at once; after that, Resume moves on when the pass and the wait allow it. The routine ends when
 * the iterator finishes or throws, or when IsDone finds it stopped or its owner gone.
 */
namespace Lanternhold.Engine;

/// <summary>A method that runs over several frames, yielding a <see cref="Wait"/> between its steps.</summary>
public sealed class Routine : IOperation
{
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Compared as a count, so switching the node off and on between two passes still ends the
    /// routine.
    /// </summary>
    private readonly int deactivationsAtStart;
    private Wait wait;
    private int yieldedInFrame;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        deactivationsAtStart = owner.Node.Deactivations;
    }

    public bool IsDone => ended || Owner.IsDestroyed || Owner.Node.Deactivations != deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void Begin(FrameTime time) => Advance(time, checkWait: false);

    internal void Resume(FrameTime time, bool endOfFrame)
    {
        // An end-of-frame wait may resume in the frame that yielded it; others need a later frame.
        if (!IsDone && wait.IsEndOfFrame == endOfFrame && (endOfFrame || yieldedInFrame != time.Frame))
        {
            Advance(time, checkWait: true);
        }
    }

    private void Advance(FrameTime time, bool checkWait)
    {
        try
        {
            if (checkWait && !wait.IsOver(time))
            {
                return;
            }

            if (steps.MoveNext())
            {
                wait = steps.Current.StartingNow(time);
                yieldedInFrame = time.Frame;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {Owner.GetType().Name} on {Owner.Node.Path}: {exception}");
        }

        ended = true;
    }
}
