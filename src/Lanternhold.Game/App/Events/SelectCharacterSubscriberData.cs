namespace Lanternhold;

public delegate void SelectCharacterMethod(int characterId);

/// <summary>Listens to the selection of a hero, an enemy kind or a pet; the id is -1 when the selection is cleared.</summary>
public sealed class SelectCharacterSubscriberData(int subscriberId, SelectCharacterMethod method)
    : ISubscriberData(subscriberId, SubscriberKind.SelectCharacter)
{
    public override void OnEventTrigger(object? data) => method((int)data!);
}
