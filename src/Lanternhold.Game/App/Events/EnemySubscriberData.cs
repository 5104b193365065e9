namespace Lanternhold;

public delegate void EnemySubscribeMethod(EnemyModel enemy);

/// <summary>Listens to what happens to an enemy.</summary>
public sealed class EnemySubscriberData(int subscriberId, EnemySubscribeMethod method)
    : ISubscriberData(subscriberId, SubscriberKind.Enemy)
{
    public override void OnEventTrigger(object? data) => method((EnemyModel)data!);
}
