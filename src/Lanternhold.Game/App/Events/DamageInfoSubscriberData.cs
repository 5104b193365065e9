namespace Lanternhold;

public delegate void DamageInfoMethod(CommonAttackDamage damageInfo);

/// <summary>Listens to a hit on its way through an enemy's armour, and may change it.</summary>
public sealed class DamageInfoSubscriberData(int subscriberId, DamageInfoMethod method)
    : ISubscriberData(subscriberId, SubscriberKind.DamageInfo)
{
    public override void OnEventTrigger(object? data) => method((CommonAttackDamage)data!);
}
