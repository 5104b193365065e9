/*
 * Each call to Dispatch hit-tests the canvas at the pointer, then sends hover, wheel, press or
 * drag, and release events, in that order. A press stores the nodes that will answer for it, and
 * later frames drag, click and release through those fields, whatever lies under the pointer by
 * then. Hover is tracked apart from presses, by comparing the node found with the last one.
 */
namespace Lanternhold.Engine;

/// <summary>Turns the pointer's state into events for the widgets under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    private const float DragThreshold = 10f;

    private Node? hovered;
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    /// <summary>
    /// The pointer's position at the press until a drag starts, then at the latest OnDrag.
    /// </summary>
    private Vector2 dragPoint;
    private bool isDragging;

    public Graphic? Hit { get; private set; }

    /// <summary>The nearest object from <paramref name="node"/> upward that handles a kind of event.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                {
                    return node;
                }
            }
        }

        return null;
    }

    public bool IsDispatching { get; private set; }

    public void Dispatch()
    {
        // While this is set, Input reports the pointer even in a covered application. Send catches
        // what handlers throw, so their exceptions cannot leave it set.
        IsDispatching = true;
        Route();
        IsDispatching = false;
    }

    private void Route()
    {
        Hit = Canvas.HitAt(Input.PointerPosition);
        var target = Hit?.Node;
        Hover(HandlerOf<IHoverHandler>(target));
        if (Input.Wheel != 0f)
        {
            Send<IWheelHandler>(HandlerOf<IWheelHandler>(target), static handler => handler.OnWheel(Input.Wheel));
        }

        if (Input.PointerDown)
        {
            Press(target);
        }
        else if (Input.Phase is TouchPhase.Moved or TouchPhase.Ended)
        {
            // The release frame counts too, so a quick swipe whose movement arrives with its
            // release becomes a drag before Release could take it for a click.
            Drag();
        }

        if (Input.PointerUp)
        {
            Release(target);
        }
    }

    private static void Send<T>(Node? node, Action<T> send) where T : class =>
        Send<T, Action<T>>(node, send, static (handler, call) => call(handler));

    private static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> send) where T : class
    {
        for (int i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true })
            {
                try
                {
                    send(handler, argument);
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                }
            }
        }
    }

    private void Hover(Node? node)
    {
        if (node != hovered)
        {
            Send<IHoverHandler>(hovered, static handler => handler.OnHover(false));
            hovered = node;
            Send<IHoverHandler>(hovered, static handler => handler.OnHover(true));
        }
    }

    private void Press(Node? target)
    {
        clickable = HandlerOf<IClickHandler>(target);
        draggable = HandlerOf<IDragHandler>(target);
        // A widget that only hears releases is remembered as well; the press sent to it below then
        // finds no handler.
        pressed = HandlerOf<IPointerDownHandler>(target) ?? HandlerOf<IPointerUpHandler>(target);
        dragPoint = Input.PointerPosition;
        Send<IPointerDownHandler>(pressed, static handler => handler.OnPointerDown());
    }

    private void Drag()
    {
        var delta = Input.PointerPosition - dragPoint;
        // Short moves leave dragPoint alone and so add up: at density 1, two moves of 6 pixels one
        // way give 6, then 12, which starts the drag and is passed on whole.
        if (draggable is null || (!isDragging && delta.Length() < DragThreshold * Screen.Density))
        {
            return;
        }

        if (!isDragging)
        {
            isDragging = true;
            clickable = null;
            // Another widget's press ends here, as the drag takes over; the dragged widget's own
            // lasts until the release.
            if (pressed != draggable)
            {
                EndPress();
            }

            Send<IDragHandler>(draggable, static handler => handler.OnDragBegan());
        }

        dragPoint = Input.PointerPosition;
        Send<IDragHandler, Vector2>(draggable, delta, static (handler, moved) => handler.OnDrag(moved));
    }

    private void Release(Node? target)
    {
        EndPress();
        if (isDragging)
        {
            Send<IDragHandler>(draggable, static handler => handler.OnDragEnded());
        }
        else if (clickable == HandlerOf<IClickHandler>(target))
        {
            Send<IClickHandler>(clickable, static handler => handler.OnPointerClick());
        }

        (clickable, draggable, isDragging) = (null, null, false);
    }

    private void EndPress()
    {
        Send<IPointerUpHandler>(pressed, static handler => handler.OnPointerUp());
        // Cleared so that a press ended by a drag is not ended again at the release.
        pressed = null;
    }
}
