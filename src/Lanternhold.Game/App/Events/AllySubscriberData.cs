namespace Lanternhold;

public delegate void AllySubscribeMethod(AllyModel? ally);

/// <summary>Listens to the selection of an ally; there is none when the selection is cleared.</summary>
public sealed class AllySubscriberData(int subscriberId, AllySubscribeMethod method)
    : ISubscriberData(subscriberId, SubscriberKind.Ally)
{
    public override void OnEventTrigger(object? data) => method((AllyModel?)data);
}
