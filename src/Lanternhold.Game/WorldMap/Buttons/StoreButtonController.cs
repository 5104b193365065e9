namespace Lanternhold.WorldMap;

/// <summary>Opens the store on its gem packs.</summary>
public sealed class StoreButtonController : DelayedOpenButton
{
    public override void DoOpen() => LifetimeCanvas.Instance.StorePopupController.Init(first_tab: true);
}
