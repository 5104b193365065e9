namespace Lanternhold.LifetimePopup;

/// <summary>Tells the player something, and may ask them to confirm it.</summary>
public sealed class NotifyPopupController : GeneralPopupController
{
    private Action? confirmCallback;
    private Action? closeCallback;

    public required Label notiText { get; init; }

    public required Node confirmBtnObj { get; init; }

    public required Label confirmText { get; init; }

    /// <summary>Holds the two buttons that lead to more gems.</summary>
    public Node? buttonGroup { get; init; }

    public Node? goToStoreButton { get; init; }

    public Node? freeResourcesButton { get; init; }

    /// <param name="isShowButtonFreeResources">Offers the free gems too, where the scene has them: on the world map.</param>
    public void Init(string content, bool isShowButtonFreeResources, bool isShowButtonGoToStore)
    {
        Show(content);
        freeResourcesButton?.SetActive(isShowButtonFreeResources && WorldMap.UIRootController.Existing is not null);
        goToStoreButton?.SetActive(isShowButtonGoToStore);
        buttonGroup?.SetActive(isShowButtonGoToStore);
    }

    /// <param name="confirmText">None or empty leaves the confirm button out.</param>
    /// <param name="closeCallback">Runs on every close, after a confirmation too.</param>
    public void Init(string content, string? confirmText, Action? confirmCallback, Action? closeCallback)
    {
        Show(content);
        freeResourcesButton?.SetActive(false);
        goToStoreButton?.SetActive(false);
        buttonGroup?.SetActive(false);
        this.confirmCallback = confirmCallback;
        this.closeCallback = closeCallback;
        if (!string.IsNullOrEmpty(confirmText))
        {
            confirmBtnObj.SetActive(true);
            this.confirmText.Text = confirmText;
        }
    }

    public void SetContent(string content) => notiText.Text = NoticeText.Format(content);

    public void OnClickConfirmButton()
    {
        confirmCallback?.Invoke();
        Close();
    }

    /// <summary>The tab is chosen a frame later, once the store has started.</summary>
    public void OpenGemPackTab()
    {
        if (LifetimeCanvas.Instance.StorePopupController is { isOpen: false } store)
        {
            store.Init(first_tab: true);
        }

        CustomInvoke(DoOpen, Time.Delta);
    }

    public override void Close()
    {
        closeCallback?.Invoke();
        base.Close();
        ClearContent();
    }

    public void ClearContent()
    {
        notiText.Text = "";
        confirmBtnObj.SetActive(false);
        confirmCallback = closeCallback = null;
    }

    /// <summary>The world map's free gems, for the way from the notice to them.</summary>
    public void OpenFreeGems() => WorldMap.UIRootController.Instance.freeResourcesPopupController.Init();

    private static void DoOpen() => LifetimeCanvas.Instance.StorePopupController.TabsGroupController.Select(StoreTab.Gems);

    private void Show(string content)
    {
        Open();
        SetContent(content);
        Node.MoveToFront();
    }
}
