namespace Lanternhold.WYX.Core;

/// <summary>The routine behind the framework's timed changes.</summary>
internal static class Blend
{
    /// <summary>Shows progress up to exactly 1, a step each frame and the first at once. No duration is a jump.</summary>
    public static IEnumerator<Wait> Over(float duration, Action<float> show, OrderedEventDispatcher? finished = null, bool unscaled = false)
    {
        for (float time = Step(); time < duration; time += Step())
        {
            show(time / duration);
            yield return Wait.Frame;
        }

        show(1f);
        finished?.Dispatch();

        float Step() => unscaled ? Time.UnscaledDelta : Time.Delta;
    }
}
