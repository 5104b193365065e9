namespace Lanternhold;

/// <summary>One listener of <see cref="GameEventCenter"/>: who it belongs to and what to call.</summary>
public abstract class ISubscriberData(int subscriberId, SubscriberKind kind)
{
    public int SubscriberId { get; } = subscriberId;

    public SubscriberKind Kind { get; } = kind;

    public abstract void OnEventTrigger(object? data);
}
