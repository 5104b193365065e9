namespace Lanternhold.HeroCamp;

// The ways from the rune screen to the store.
public sealed partial class RunePanels
{
    /// <summary>The store picks its own tab as it opens, so the rune packs are chosen a moment later.</summary>
    private const float StoreTabDelay = 0.25f;

    private static StorePopupController Store => LifetimeCanvas.Instance.StorePopupController;

    public void GoToStore()
    {
        HeroCampPopupController.Instance.CloseWithScaleAnimation();
        Store.Init(true);
    }

    public void GoToStoreRunes()
    {
        HeroCampPopupController.Instance.CloseWithScaleAnimation();
        Store.Init(false);
        CallAfter(StoreTabDelay, DoOpen);
    }

    private static void DoOpen() => Store.TabsGroupController.Select(StoreTab.Runes);
}
