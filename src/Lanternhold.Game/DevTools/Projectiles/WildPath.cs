/*
 * SetPoints stores both ends before it calls OnPointsSet, so a subclass can prepare its shape from
 * them before GetPosition is asked for places along it.
 */
namespace Lanternhold.DevTools;

/// <summary>A shape of flight between two points.</summary>
public abstract class WildPath : Component
{
    public Vector3 StartPoints { get; private set; }

    public Vector3 FinishPoint { get; private set; }

    public void SetPoints(Vector3 start, Vector3 finish)
    {
        (StartPoints, FinishPoint) = (start, finish);
        OnPointsSet();
    }

    public abstract Vector3 GetPosition(float t);

    protected virtual void OnPointsSet() { }
}
