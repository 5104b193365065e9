namespace Lanternhold;

/// <summary>The kinds of thing that a reward can be.</summary>
public enum RewardType
{
    Gem,
    Life,
    Money,
    SingleHero,
    Item,
    League,
    Stone,
    Key,
    Rune,
}
