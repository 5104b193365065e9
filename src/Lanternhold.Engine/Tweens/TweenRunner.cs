/*
 * Steps each free-standing tween by the frame's scaled or unscaled delta, then drops those that
 * are done or that a sequence now plays.
 */
namespace Lanternhold.Engine;

/// <summary>Plays an application's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(IDestroyable target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(FrameTime time)
    {
        // Callbacks may add tweens during the loop; the fixed count leaves those for the next
        // pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsNested || tween.IsPaused)
            {
                continue;
            }

            try
            {
                tween.Advance(tween.IsUnscaled ? time.UnscaledDelta : time.Delta);
            }
            catch (Exception exception)
            {
                // Killed so that a throwing tween is removed below, not retried each frame.
                tween.Kill();
                Log.Error(exception);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }
}
