namespace Lanternhold.LifetimePopup;

/// <summary>A line of news that goes away by itself. A new one replaces it and restarts its time.</summary>
public sealed class ToastPopupController : CustomMonoBehaviour
{
    public required Label text { get; init; }

    public float popupLifeTime { get; init; } = 2.5f;

    public void Init(string value)
    {
        Open();
        text.Text = value;
        CustomCancelInvoke(Close);
        CustomInvoke(Close, popupLifeTime);
    }

    public void Open()
    {
        Node.SetActive(true);
        Node.MoveToFront();
    }

    public void Close()
    {
        Node.SetActive(false);
        text.Text = "";
    }
}
