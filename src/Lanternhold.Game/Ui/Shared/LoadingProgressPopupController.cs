namespace Lanternhold.LifetimePopup;

/// <summary>Covers the screen while a sign-in or cloud operation runs, and gives up on one that never answers.</summary>
public sealed class LoadingProgressPopupController : Component
{
    public void Open()
    {
        Node.SetActive(true);
        StartRoutine(TimeOut());
    }

    /// <summary>Going inactive also ends the time-out.</summary>
    public void Close() => Node.SetActive(false);

    public bool IsGameObjectActive() => Node.ActiveSelf;

    private IEnumerator<Wait> TimeOut()
    {
        yield return Wait.Seconds(GeneralVariable.CONNECTION_TIMEOUT);
        Close();
        LifetimeCanvas.Instance.ShowNotice(NoticeId.ConnectionTimeOut);
    }
}
