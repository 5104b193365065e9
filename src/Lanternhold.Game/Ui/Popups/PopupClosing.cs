namespace Lanternhold;

/// <summary>How the back key closes a popup: only if it is open, saying whether it did, so that the key closes one popup at a time.</summary>
public static class PopupClosing
{
    public static bool Close(GeneralPopupController? popup)
    {
        if (popup is not { isOpen: true })
        {
            return false;
        }

        popup.Close();
        return true;
    }

    public static bool Close(Gameplay.GameplayPopupController? popup)
    {
        if (popup is not { isOpen: true })
        {
            return false;
        }

        popup.CloseWithScaleAnimation();
        return true;
    }
}
