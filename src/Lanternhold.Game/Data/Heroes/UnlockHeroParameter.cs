/*
 * Answers how each hero can be won: by map progress, gems or real money. Rules are appended first,
 * keyed by hero id, and the queries then compare them with the player's saved maps, gems and owned
 * heroes. Nothing is cached, so each answer follows the current save data.
 */
namespace Lanternhold;

/// <summary>The rules by which heroes are won, and whether the player meets them.</summary>
public sealed class UnlockHeroParameter : Singleton<UnlockHeroParameter>
{
    private readonly FlatTable<HeroUnlockParam> listHeroUnlockParam = new();

    public void SetHeroUnlockParamParameter(HeroUnlockParam rule) => listHeroUnlockParam.Append(rule.id, rule);

    /// <summary>
    /// Gives -1 when the hero has no rule.
    /// </summary>
    public int GetMapIDToUnlockHero(int heroID) => listHeroUnlockParam.Find(heroID)?.mapIDToUnlock ?? -1;

    public bool IsHeroAvailableToUnlock(int heroID) => ReadWriteDataMap.Instance.GetMapIDUnlocked() >= GetMapIDToUnlockHero(heroID);

    /// <summary>
    /// A hero without a rule yields null, which is not equal to 1, so the answer is false.
    /// </summary>
    public bool IsHeroUnlockByGem(int heroID) => listHeroUnlockParam.Find(heroID)?.isUnlockByGem == 1;

    public int GetGemAmountToUnlockHero(int heroID) => listHeroUnlockParam.Find(heroID)?.gemAmountToUnlock ?? -1;

    public bool IsHeroAvailableToBuy(int heroID) =>
        ReadWriteDataPlayerCurrency.Instance.GetCurrentGem() >= GetGemAmountToUnlockHero(heroID);

    public bool IsHeroUnlockByRealMoney(int heroID) => listHeroUnlockParam.Find(heroID)?.isUnlockByRealMoney == 1;

    public List<int> GetListHeroNotOwnedByPlay() => NotOwned(rule => rule.isUnlockByPlay == 1);

    public List<int> GetListHeroNotOwnedByGem() => NotOwned(rule => rule.isUnlockByGem == 1);

    /// <summary>
    /// Builds a new list on each call, leaving out heroes the player already owns.
    /// </summary>
    private List<int> NotOwned(Func<HeroUnlockParam, bool> isWonThatWay) =>
        [.. listHeroUnlockParam.Rows.Where(isWonThatWay).Select(rule => rule.id).Where(id => !ReadWriteDataHero.Instance.IsHeroOwned(id))];
}
