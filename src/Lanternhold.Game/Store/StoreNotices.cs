namespace Lanternhold.Store;

/// <summary>The two forms in which the store uses the shared notice.</summary>
internal static class StoreNotices
{
    private static NotifyPopupController Notice => LifetimeCanvas.Instance.NotifyPopupController;

    public static void Show(string text) => Notice.Init(text, isShowButtonFreeResources: false, isShowButtonGoToStore: false);

    public static void ShowWithOk(string text) => Notice.Init(text, "OK", confirmCallback: null, closeCallback: null);
}
