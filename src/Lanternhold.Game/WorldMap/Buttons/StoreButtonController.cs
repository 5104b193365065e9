namespace Lanternhold.WorldMap;

/// <summary>Opens the store on its gem packs.</summary>
public sealed class StoreButtonController : ButtonController
{
    public float timeToOpen { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        CustomInvoke(DoOpen, timeToOpen);
    }

    private static void DoOpen() => LifetimeCanvas.Instance.StorePopupController.Init(first_tab: true);
}
