namespace Lanternhold;

public delegate void EventTriggerMethod(EventTriggerData data);

/// <summary>Listens to the deeds that event quests count.</summary>
public sealed class EventTriggerSubscriberData(int subscriberId, EventTriggerMethod method)
    : ISubscriberData(subscriberId, SubscriberKind.EventTrigger)
{
    public override void OnEventTrigger(object? data) => method((EventTriggerData)data!);
}
