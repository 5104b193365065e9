namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>What a lucky chest can hold, by its id in the chest tables.</summary>
public enum ChestReward
{
    /// <summary>The roll lay above every bound.</summary>
    Nothing = -1,
    RandomHero,
    StaffmasterOffer,
    StormbowLevel,
    ShieldbearerLevel,
    CommonGems,
    UncommonGems,
    RareGems,
    Freezing,
    MeteorStrike,
    HealingWand,
    GoldChest,
    RareMeteorStrike,
    Staffmaster,
    Stormbow,
    RandomHeroOffer,
}
