/*
 * Reports a click only when press and release both fall on its collider; sliding off before the
 * release ends the hold without a click.
 */
namespace Lanternhold;

/// <summary>A unified button that is its object's collider.</summary>
public sealed class UnifiedButtonCollider : UnifiedButton
{
    private bool isPressed;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The assignment runs only on a frame with a press, so isPressed keeps that answer until
        // the release.
        if (Input.PointerDown && (isPressed = IsUnderPointer()))
        {
            SetMouseDown();
        }
        else if (Input.PointerUp && isPressed)
        {
            if (IsUnderPointer())
            {
                SetMouseUpAsButton();
            }

            SetMouseUp();
        }
    }

    private bool IsUnderPointer() =>
        Contacts.InCircle(Input.PointerInWorld.XY(), 0f, LayerMask.All).Exists(collider => collider.Node == Node);
}
