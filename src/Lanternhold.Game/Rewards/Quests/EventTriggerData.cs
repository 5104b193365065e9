namespace Lanternhold.Rewards;

/// <summary>The payload of a quest event: what the player did, to what, and how much of it.</summary>
public sealed class EventTriggerData(EventTriggerType triggerType, int triggerValue, int addedQuantity, bool forceSaveProgress)
{
    public readonly EventTriggerType triggerType = triggerType;

    /// <summary>The enemy, item or hero concerned; 0 for deeds that have none.</summary>
    public readonly int triggerValue = triggerValue;

    public readonly int addedQuantity = addedQuantity;

    /// <summary>Rare deeds are saved at once; frequent ones (kills, gold) may wait a few seconds.</summary>
    public readonly bool forceSaveProgress = forceSaveProgress;

    public EventTriggerData(EventTriggerType triggerType, int addedQuantity, bool forceSaveProgress)
        : this(triggerType, 0, addedQuantity, forceSaveProgress)
    {
    }
}
