namespace Lanternhold.WorldMap;

/// <summary>Opens the store on its stone packs.</summary>
public sealed class StoreStoneButtonController : ButtonController
{
    public float timeToOpen { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        LifetimeCanvas.Instance.StorePopupController.Init(first_tab: true);
        CustomInvoke(DoOpen, timeToOpen);
    }

    private static void DoOpen() => LifetimeCanvas.Instance.StorePopupController.TabsGroupController.Select(StoreTab.Stones);
}
