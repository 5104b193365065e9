namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Fans one call out to a list.</summary>
public sealed class OrderedEventsTriggerer : Component
{
    public OrderedEventDispatcher events { get; init; } = [];

    public void Trigger() => events.Dispatch();
}
