/*
 * Passes changes of gold and taps outside on to the buttons of one menu. A button that gets its
 * first tap calls DisableConfirmOtherButtons with itself, which resets the rest.
 */
namespace Lanternhold.Gameplay;

/// <summary>The buttons of one tower menu: at most one waits for its second tap, and all follow the player's gold.</summary>
public abstract class TowerButtonGroup<TButton> : PopupSingleton where TButton : ControllTowerButtonController
{
    private const float RefreshDelay = 0.2f;

    private GameData? battle;

    public required IReadOnlyList<TButton> listControllButton { get; init; }

    public void RefreshStatusAll()
    {
        foreach (var button in listControllButton)
        {
            button.UpdateBuyState();
        }
    }

    public void DisableConfirmOtherButtons(ControllTowerButtonController? kept)
    {
        foreach (var button in listControllButton)
        {
            if (button != kept)
            {
                button.DisableConfirm();
            }
        }
    }

    /// <summary>
    /// No button equals null, so none is kept.
    /// </summary>
    public void DisableConfirmAllButton() => DisableConfirmOtherButtons(null);

    public override void OnClickOutsideUp() => DisableConfirmAllButton();

    protected override void OnCreated()
    {
        // Kept in a field so that OnDestroyed unsubscribes from the same object that was
        // subscribed to, whatever Instance returns by then.
        battle = GameData.Instance;
        battle.OnMoneyChange += RefreshSoon;
    }

    protected override void OnDestroyed() => battle?.OnMoneyChange -= RefreshSoon;

    /// <summary>
    /// The buttons thus follow a change of gold 0.2 seconds late.
    /// </summary>
    private void RefreshSoon() => CustomInvoke(RefreshStatusAll, RefreshDelay);
}
