/*
 * Runs the base click and then, unless the game is over, opens the settings popup followed by the
 * store.
 */
namespace Lanternhold.Gameplay;

/// <summary>Pauses the battle and opens the store at its power-ups.</summary>
public sealed class BuyMoreItemButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        if (!GameData.Instance.IsGameOver)
        {
            UIRootController.Instance.settingPopupController.Open();
            var store = LifetimeCanvas.Instance.StorePopupController;
            // Init is told not to choose the first tab, which leaves the choice to Select below.
            store.Init(first_tab: false);
            store.TabsGroupController.Select(StoreTab.PowerUps);
        }
    }
}
