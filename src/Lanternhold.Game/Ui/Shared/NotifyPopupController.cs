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

    public void Init(string content, bool isShowButtonFreeResources, bool isShowButtonGoToStore)
    {
        Show(content);
        freeResourcesButton?.SetActive(isShowButtonFreeResources);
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

    private void Show(string content)
    {
        Open();
        SetContent(content);
        Node.MoveToFront();
    }
}
