/*
 * Hands a click's payload to a typed callback, and throws on a payload of another type instead of
 * skipping it.
 */
namespace Lanternhold;

public delegate void ClickButtonMethod(ClickedObjectData clickedObjData);

/// <summary>Listens to clicks on the battle's buttons.</summary>
public sealed class ClickButtonSubscriberData(int subscriberId, ClickButtonMethod method)
    : ISubscriberData(subscriberId, SubscriberKind.ClickButton)
{
    public override void OnEventTrigger(object? data) => method((ClickedObjectData)data!);
}
