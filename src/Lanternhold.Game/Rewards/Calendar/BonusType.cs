namespace Lanternhold.Rewards;

/// <summary>The kinds of bonus that a calendar day can offer besides its reward.</summary>
public enum BonusType
{
    Gem,
    Life,
    Money,
    SingleHero,
    Item,
    League,
}
