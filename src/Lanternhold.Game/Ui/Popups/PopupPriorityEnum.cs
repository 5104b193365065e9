namespace Lanternhold;

/// <summary>Where a popup joins the queue.</summary>
public enum PopupPriorityEnum
{
    /// <summary>Before every popup that waits, but after the one that is shown.</summary>
    Highest,
    Normal,
}
