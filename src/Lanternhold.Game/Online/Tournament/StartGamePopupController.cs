/*
 * Prepares the map, hero slots and power-ups when it opens, then passes the chosen team to
 * MiddleDelivery for the run. The slot array of the selected-heroes controller is the one source
 * for both the run's team and the saved preparation.
 */
using Lanternhold.MapLevel;

namespace Lanternhold.Tournament;

/// <summary>Picks the team for a tournament run; the entry is already spent when it opens.</summary>
public sealed class StartGamePopupController : GameplayPopupController
{
    public required HeroesInputGroupController heroesInputGroupController { get; init; }

    public required PowerUpItemGroupController powerUpItemGroupController { get; init; }

    /// <summary>
    /// Looked up afresh on each use; a negative entry is an empty slot.
    /// </summary>
    private int[] Slots => heroesInputGroupController.HeroesSelectedController.listHeroesIDSelected;

    public void Init()
    {
        MiddleDelivery.Instance.MapIDSelected = MapRuleParameter.Instance.GetCurrentSeasonMapID();
        OpenWithScaleAnimation();
        Node.MoveToFront();
        heroesInputGroupController.HeroesSelectedController.InitHeroesSlot();
        heroesInputGroupController.HeroesSelectController.InitListHeroToSelect();
        powerUpItemGroupController.RefreshPowerupItems();
    }

    public bool IsChooseAtLeastOneHero() => heroesInputGroupController.HeroesSelectedController.IsChooseAtLeastOneHero();

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        // Closing also saves the slots, so a team picked without starting a run is kept.
        SaveListHeroIDSelected();
        // The pattern also covers a missing purchase popup, and one already closed is left alone.
        if (heroesInputGroupController.AskToBuyHeroPopupController is { isOpen: true } askToBuy)
        {
            askToBuy.CloseWithScaleAnimation();
        }
    }

    /// <summary>The heroes of the filled slots, in slot order.</summary>
    public void InitListHeroesIDSelected()
    {
        // Clearing first keeps a repeated call from adding the team twice. Slots of 2, -1, 0 give
        // the list 2, 0.
        MiddleDelivery.Instance.ClearListHeroID();
        foreach (int heroID in Slots)
        {
            if (heroID >= 0)
            {
                MiddleDelivery.Instance.AddHeroIDToList(heroID);
            }
        }
    }

    public void SaveListHeroIDSelected() => ReadWriteDataHeroPrepare.Instance.Save(Slots);
}
