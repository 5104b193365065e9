/*
 * Leaves the sale to the tower menu once the second tap confirms it; the base class handles the
 * first.
 */
namespace Lanternhold.Gameplay;

/// <summary>Sells the chosen tower.</summary>
public sealed class SellButtonController : ControllTowerButtonController
{
    protected override void OnConfirm()
    {
        confirmImage.SetActive(false);
        TowerMenu.OnSell();
        UISoundManager.Instance.PlayClick();
        Log.Info("Confirm sell!");
    }
}
