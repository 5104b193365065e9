/*
 * Adds up frame time until it reaches a wait drawn between the two limits, then draws a new wait
 * and dispatches onTrigger. The limits are read only at a draw, so changing them leaves the
 * running wait as it is.
 */
namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Fires again and again, after random waits.</summary>
public sealed class RandomTimeTriggerer : Component
{
    private float timeTracker;
    private float currentInterval;

    public float minTimeInterval { get; set; }

    public float maxTimeInterval { get; set; }

    public OrderedEventDispatcher onTrigger { get; init; } = [];

    public float GetRandomInterval() => Rng.Visual.Range(minTimeInterval, maxTimeInterval);

    public void StartNewCounter() => (timeTracker, currentInterval) = (0f, GetRandomInterval());

    protected override void OnCreated() => StartNewCounter();

    protected override void OnUpdate()
    {
        timeTracker += Time.Delta;
        if (timeTracker >= currentInterval)
        {
            // Restarted before the dispatch, so a listener that calls StartNewCounter itself does
            // not have its count overwritten.
            StartNewCounter();
            onTrigger.Dispatch();
        }
    }
}
