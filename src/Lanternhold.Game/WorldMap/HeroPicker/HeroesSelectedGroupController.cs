namespace Lanternhold.MapLevel;

/// <summary>The slots of the heroes chosen for a battle.</summary>
public sealed class HeroesSelectedGroupController : Component
{
    private const int Empty = ReadWriteDataHeroPrepare.EmptySlot;

    public required IReadOnlyList<HeroSlotController> listHeroesSlot { get; init; }

    /// <summary>By slot.</summary>
    public int[] listHeroesIDSelected { get; } = [Empty, Empty, Empty];

    /// <summary>None when the picker stands in the tournament's popup.</summary>
    private MapLevelSelectPopupController? mapLevelSelectPopupController => Node.GetInParents<MapLevelSelectPopupController>();

    public void InitHeroesSlot()
    {
        int allowed = mapLevelSelectPopupController?.HeroesAllowed ?? listHeroesSlot.Count;
        for (int slot = 0; slot < listHeroesSlot.Count; slot++)
        {
            listHeroesSlot[slot].SetDefaultValue();
            listHeroesSlot[slot].barredMark.SetActive(slot >= allowed);
            // The empty slot's plus would show through the bar and invite a tap that does nothing.
            listHeroesSlot[slot].image.Node.SetActive(slot < allowed);
            UnChooseHero(slot);
        }
    }

    public bool IsChooseAtLeastOneHero() => listHeroesIDSelected.AsSpan().ContainsAnyExcept(Empty);

    public bool IsFullSlot() => GetAvailableSlot() < 0;

    /// <summary>The first empty slot; -1 when there is none.</summary>
    public int GetAvailableSlot() => Array.IndexOf(listHeroesIDSelected, Empty);

    public void ChooseHero(int heroID)
    {
        RefreshBooster();
        int slot = GetAvailableSlot();
        listHeroesSlot[slot].InitHeroSlot(slot, heroID);
        listHeroesIDSelected[slot] = heroID;
        mapLevelSelectPopupController?.OnChooseHero();
    }

    public void UnChooseHero(int slot) => listHeroesIDSelected[slot] = Empty;

    /// <summary>A booster that runs out during a sitting lasts until the game is closed.</summary>
    private static void RefreshBooster()
    {
        if (GameTools.IsSubscriptionActive(SubscriptionTypeEnum.doubleAttack))
        {
            (GameTools.cachedHavingBooster, GameTools.cachedBoosterMultiplier) = (true, 2f);
        }
        else if (GameTools.IsSubscriptionActive(SubscriptionTypeEnum.fiftyPercentAtkBoost))
        {
            (GameTools.cachedHavingBooster, GameTools.cachedBoosterMultiplier) = (true, 1.5f);
        }
    }
}
