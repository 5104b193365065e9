/*
 * Decides the hero camp's badge from four checks, of which any one is enough. Two look at owned
 * heroes, for a level the gems can pay for or an unspent skill point; the other two look at heroes
 * not yet owned, listed apart by whether gems or play earns them. The checks run in order and stop
 * at the first that holds.
 */
using Lanternhold.HeroCamp;

namespace Lanternhold.Notify;

/// <summary>Something can be done in the camp: a level, a hero or a skill.</summary>
public sealed class NotifyHeroCamp : NotifyUnit
{
    private static ReadWriteDataHero Heroes => ReadWriteDataHero.Instance;

    private static UnlockHeroParameter Rules => UnlockHeroParameter.Instance;

    public override bool ShouldShowNotify() =>
        isEnoughGemToUpgrade() || isAvailableToBuy() || isAvailableToUnlock() || isAvailableToUpgradeHeroSkill();

    private static bool isEnoughGemToUpgrade() => Heroes.GetListHeroIDOwned().Exists(HeroesLevelGemCalculator.IsEnoughGemToUpgrade);

    /// <summary>
    /// Exists is false for an empty list, so this check falls silent once no hero is left to buy
    /// with gems.
    /// </summary>
    private static bool isAvailableToBuy() => Rules.GetListHeroNotOwnedByGem().Exists(Rules.IsHeroAvailableToBuy);

    private static bool isAvailableToUnlock() => Rules.GetListHeroNotOwnedByPlay().Exists(Rules.IsHeroAvailableToUnlock);

    private static bool isAvailableToUpgradeHeroSkill() => Heroes.GetListHeroIDOwned().Exists(id => Heroes.GetCurrentSkillPoint(id) > 0);
}
