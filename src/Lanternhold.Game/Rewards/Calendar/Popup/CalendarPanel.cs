namespace Lanternhold.DailyReward;

/// <summary>One of the calendar popup's three panels, which take turns in its frame.</summary>
public abstract class CalendarPanel : GameplayPopupController
{
    public void Show() => OpenWithScaleAnimation();

    public void Hide() => CloseWithScaleAnimation();

    /// <summary>Without the closing animation, whose end would hide again a panel that is opened in the same frame.</summary>
    public void HideAtOnce()
    {
        isOpen = false;
        Node.SetActive(false);
    }
}
