namespace Lanternhold;

/// <summary>The picture a quest is shown with.</summary>
public enum EventIconType
{
    Tournament,
    Hero,
    KillMonster,
    Gold,
    UseItem,
    Campaign,
    Friends,
    Gem,
}
