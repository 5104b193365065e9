/*
 * Settles which of several overlapping buttons owns a press, through one SharedPress that they all
 * use. Each pressed button reports to SetMouseDown, which keeps the highest order; OnLateUpdate
 * then lets the holder of that order dispatch onMouseDown, and the release is matched against the
 * same order. Subclasses supply the input.
 */
namespace Lanternhold;

/// <summary>A button that may overlap others of its family, on the map or a canvas. Only the highest under a press reacts.</summary>
public class UnifiedButton : Component
{
    private static readonly AppSlot<SharedPress> Shared = new(() => new SharedPress());

    private bool isHolding;
    private bool clearFirstHoldFrame;

    /// <summary>The higher wins.</summary>
    public int SortingOrder { get; init; }

    public OrderedEventDispatcher onClick { get; } = [];

    public OrderedEventDispatcher onMouseDown { get; } = [];

    private static SharedPress Press => Shared.Value;

    public void SetMouseDown()
    {
        isHolding = true;

        // A press whose release nobody reported must not outrank the next one.
        if (Press.hasButtonHold && Press.frame == Input.PressFrame)
        {
            // Reports may come in any order: 2 then 5, or 5 then 2, both leave 5.
            Press.currentHoldButtonOrder = Math.Max(Press.currentHoldButtonOrder, SortingOrder);
            return;
        }

        Press.hasButtonHold = Press.firstHoldFrame = true;
        Press.currentHoldButtonOrder = SortingOrder;
        Press.frame = Input.PressFrame;
    }

    public void SetMouseUpAsButton()
    {
        if (SortingOrder == Press.currentHoldButtonOrder)
        {
            onClick.Dispatch();
            SetMouseUp();
        }
    }

    /// <summary>
    /// Leaves currentHoldButtonOrder as it is, so a click reported after the release can still
    /// match it.
    /// </summary>
    public void SetMouseUp() => isHolding = Press.hasButtonHold = false;

    protected override void OnUpdate()
    {
        if (clearFirstHoldFrame)
        {
            Press.firstHoldFrame = clearFirstHoldFrame = false;
        }
    }

    protected override void OnLateUpdate()
    {
        if (!Press.firstHoldFrame)
        {
            return;
        }

        // Makes the next OnUpdate drop the flag, so a press that no button claims in this pass
        // does not linger.
        clearFirstHoldFrame = true;
        if (isHolding && SortingOrder == Press.currentHoldButtonOrder)
        {
            Press.firstHoldFrame = false;
            onMouseDown.Dispatch();
        }
    }

    private sealed class SharedPress
    {
        public bool hasButtonHold;
        public bool firstHoldFrame;
        public int currentHoldButtonOrder;
        public int frame;
    }
}
