/*
 * Reads the pointer's phase once per update and turns it into two calls, the plain hook first and
 * then its Anywhere twin. The hooks are empty virtuals, so a derived component overrides just
 * those it needs. A phase outside the four cases calls nothing. A derived class that overrides
 * OnUpdate must call the base, or its hooks stay silent.
 */
namespace Lanternhold.Gameplay;

/// <summary>A base for components that want the pointer's phases as calls.</summary>
public class TouchLogic : Component
{
    protected override void OnUpdate()
    {
        switch (Input.Phase)
        {
            case TouchPhase.Began:
                OnTouchBegan();
                OnTouchBeganAnywhere();
                break;
            case TouchPhase.Ended:
                OnTouchEnded();
                OnTouchEndedAnywhere();
                break;
            case TouchPhase.Moved:
                OnTouchMoved();
                OnTouchMovedAnywhere();
                break;
            case TouchPhase.Stationary:
                OnTouchStayed();
                OnTouchStayedAnywhere();
                break;
        }
    }

    protected virtual void OnTouchBegan() { }

    protected virtual void OnTouchEnded() { }

    protected virtual void OnTouchMoved() { }

    protected virtual void OnTouchStayed() { }

    protected virtual void OnTouchBeganAnywhere() { }

    protected virtual void OnTouchEndedAnywhere() { }

    protected virtual void OnTouchMovedAnywhere() { }

    protected virtual void OnTouchStayedAnywhere() { }
}
