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

    /// <summary>
    /// Closes the one of these that lies on top, and says whether any was open. On top is the one that holds what the middle of
    /// the screen shows, since every popup covers the screen with its shade or at least its middle with its frame; of a popup
    /// and a sheet inside it, the sheet. When none holds it, as under a lesson or while the popup that holds it still shrinks
    /// away after a press a moment ago, the first open one in the list is taken.
    /// </summary>
    public static bool CloseTop(params ReadOnlySpan<BackStop> stops)
    {
        var middle = Canvas.HitAt(Screen.Size / 2f)?.Node;
        foreach (var stop in stops)
        {
            // A closing popup's shade would otherwise give the key to whatever holds it, past the popup that it lay on.
            if (middle is not null && !stop.IsOpen && stop.Node is not null && middle.IsInside(stop.Node))
            {
                middle = null;
            }
        }

        BackStop? first = null;
        BackStop? top = null;
        foreach (var stop in stops)
        {
            if (!stop.IsOpen)
            {
                continue;
            }

            first ??= stop;
            if (middle is not null && middle.IsInside(stop.Node) && (top is null || stop.Node.IsInside(top.Value.Node)))
            {
                top = stop;
            }
        }

        if ((top ?? first) is not { } closing)
        {
            return false;
        }

        closing.Close();
        return true;
    }
}

/// <summary>Something that the back key closes: a popup, or a sheet or note laid over the screen.</summary>
public readonly record struct BackStop(Node Node, bool IsOpen, Action Close)
{
    private static readonly BackStop None = new(null!, false, () => { });

    public static BackStop Of(GeneralPopupController? popup) => popup is null ? None : new(popup.Node, popup.isOpen, popup.Close);

    public static BackStop Of(Gameplay.GameplayPopupController? popup) =>
        popup is null ? None : new(popup.Node, popup.isOpen, popup.CloseWithScaleAnimation);

    /// <summary>A part that is shown and hidden as a whole: open while it is shown.</summary>
    public static BackStop Sheet(Node? sheet, Action close) => sheet is null ? None : new(sheet, sheet.ActiveInHierarchy, close);
}
