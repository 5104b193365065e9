/*
 * Opens the popup for one campaign map and holds what its buttons read: the map's ID and, through
 * the hero slots, the team. Init must run first, since stars, won levels and the hero limit are
 * looked up by CurrentMapID. The mode buttons call back for their level's stars, while the start
 * button asks whether a hero is ready and then has the team copied to MiddleDelivery. Both
 * starting and closing save the slots.
 */
using System.Globalization;

namespace Lanternhold.MapLevel;

/// <summary>Where the player picks a battle level and heroes for a campaign map, and sets out.</summary>
public sealed class MapLevelSelectPopupController : GameplayPopupController
{
    public OrderedEventDispatcher OnInitPopupEvent { get; } = [];

    public OrderedEventDispatcher OnChooseHeroEvent { get; } = [];

    public OrderedEventDispatcher OnStartGameEvent { get; } = [];

    public required StarGroupController starGroupController { get; init; }

    public required Label levelName { get; init; }

    public required HeroesInputGroupController HeroesInputGroupController { get; init; }

    public required GameModeSelectGroupController GameModeSelectGroupController { get; init; }

    public int CurrentMapID { get; private set; }

    /// <summary>How many slots, from the first on, this map lets into battle.</summary>
    public int HeroesAllowed => Math.Clamp(MapRuleParameter.Instance.GetMaxHeroAllowed(CurrentMapID), 0, Slots.Length);

    private int[] Slots => HeroesInputGroupController.HeroesSelectedController.listHeroesIDSelected;

    public void Init(int mapID)
    {
        CurrentMapID = mapID;
        OpenWithScaleAnimation();
        Node.MoveToFront();
        levelName.Text = NameOf(mapID);
        DisplayStarGroup();
        HeroesInputGroupController.HeroesSelectedController.InitHeroesSlot();
        HeroesInputGroupController.HeroesSelectController.InitListHeroToSelect();
        // Selecting the opening level redraws the star row, so the map's own stars drawn above
        // give way to those of that level.
        GameModeSelectGroupController.InitDefault();
        OnInitPopup();
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_OpenMapLevelSelect(mapID + 1);
    }

    public void OnInitPopup() => OnInitPopupEvent.Dispatch();

    public void OnChooseHero() => OnChooseHeroEvent.Dispatch();

    public void OnStartGame() => OnStartGameEvent.Dispatch();

    public void DisplayStarGroup() => starGroupController.DisplayStarGroup(ReadWriteDataMap.Instance.GetStarEarnedByMap(CurrentMapID));

    public void DisplayStarGroupMode(int mode) =>
        starGroupController.DisplayStarGroup(ReadWriteDataMap.Instance.GetStarEarnedByMapMode(CurrentMapID, mode));

    public bool IsWon(BattleLevel level) => ReadWriteDataMap.Instance.GetModeActive(CurrentMapID, (int)level) > 0;

    /// <summary>Whether a hero stands in one of the slots that will be handed over.</summary>
    public bool HasHeroForBattle() => Slots.AsSpan(0, HeroesAllowed).ContainsAnyExcept(ReadWriteDataHeroPrepare.EmptySlot);

    public void InitListHeroesIDSelected()
    {
        // Emptied first, so that a second call does not add the same heroes again.
        MiddleDelivery.Instance.ClearListHeroID();
        // Slots past the map's limit and negative IDs are left out: with two allowed, slots 4, -1,
        // 7 hand over hero 4 alone.
        foreach (int heroID in Slots.Take(HeroesAllowed).Where(id => id >= 0))
        {
            MiddleDelivery.Instance.AddHeroIDToList(heroID);
        }
    }

    /// <summary>
    /// Saves the whole row, even slots past HeroesAllowed, so a map with a lower limit does not
    /// drop the heroes in them.
    /// </summary>
    public void SaveListHeroIDSelected() => ReadWriteDataHeroPrepare.Instance.Save(Slots);

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        SaveListHeroIDSelected();
        // The pattern fails for a popup that is null or not open, which is then left alone.
        if (HeroesInputGroupController.AskToBuyHeroPopupController is { isOpen: true } askToBuy)
        {
            askToBuy.CloseWithScaleAnimation();
        }
    }

    /// <summary>The map as a stage of the campaign, by its number or as an elite one.</summary>
    public static string NameOf(int mapID)
    {
        // IDs count from 0: map 5 has no numeral and shows as 6, while map 24 shows the elite text
        // with I.
        string number = WorldMap.MapButtonsController.EliteNumeral(mapID) is { } numeral
            ? $"{GameTools.GetLocalization("ELITE")} {numeral}"
            : (mapID + 1).ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("STAGE_TITLE"), number);
    }
}
