namespace Lanternhold;

/// <summary>The payload that a subscriber expects, numbered like the thousands digit of the events that carry it.</summary>
public enum SubscriberKind
{
    Simple,
    Enemy,
    SelectCharacter,
    Ally,
    ClickButton,
    DamageInfo,
    EventTrigger,
}
