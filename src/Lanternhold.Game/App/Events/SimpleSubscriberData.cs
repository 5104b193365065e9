namespace Lanternhold;

public delegate void SimpleSubscribeMethod();

/// <summary>Listens to an event that carries nothing.</summary>
public sealed class SimpleSubscriberData(int subscriberId, SimpleSubscribeMethod method)
    : ISubscriberData(subscriberId, SubscriberKind.Simple)
{
    public override void OnEventTrigger(object? data) => method();
}
