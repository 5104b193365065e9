namespace Lanternhold.WorldMap;

/// <summary>Opens the store at once, and turns to its stone packs after the delay.</summary>
public sealed class StoreStoneButtonController : DelayedOpenButton
{
    public override void OnClick()
    {
        base.OnClick();
        LifetimeCanvas.Instance.StorePopupController.Init(first_tab: true);
    }

    public override void DoOpen() => LifetimeCanvas.Instance.StorePopupController.TabsGroupController.Select(StoreTab.Stones);
}
