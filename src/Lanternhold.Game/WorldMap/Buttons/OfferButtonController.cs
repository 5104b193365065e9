/*
 * Initialises the store popup on a tap, then switches it to the offers tab in a second step,
 * delayed by Time.Delta.
 */
namespace Lanternhold.WorldMap;

/// <summary>Opens the store on its offers.</summary>
public sealed class OfferButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        LifetimeCanvas.Instance.StorePopupController.Init(first_tab: false);
        CustomInvoke(DoOpen, Time.Delta);
    }

    private static void DoOpen() => LifetimeCanvas.Instance.StorePopupController.TabsGroupController.Select(StoreTab.Offers);
}
