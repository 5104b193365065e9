namespace Lanternhold;

/// <summary>Sorts the pointer's presses and releases into inside and outside a popup.</summary>
internal sealed class TapWatcher(ITapListener listener)
{
    /// <summary>Popups hear a tap before the battle does, so the tap that closes one can also open the next.</summary>
    public const int UpdateOrder = -100;

    private int watchedPress = -1;

    /// <summary>The tap that opens a popup is not a tap outside it.</summary>
    public void IgnoreCurrentTap() => watchedPress = -1;

    public void Check(Node popup)
    {
        if (Input.PointerDown)
        {
            watchedPress = Input.PressFrame;
            if (!IsInside(popup))
            {
                listener.OnClickOutsideDown();
            }
        }
        else if (Input.PointerUp && watchedPress == Input.PressFrame)
        {
            if (IsInside(popup))
            {
                listener.OnClick();
            }
            else
            {
                listener.OnClickOutsideUp();
            }
        }
    }

    private static bool IsInside(Node popup) => popup.Widget().Contains(Input.PointerPosition);
}
