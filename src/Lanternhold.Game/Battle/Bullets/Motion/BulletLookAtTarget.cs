/*
 * Turns the node by the step between its last two differing positions, so a bullet at rest keeps
 * its heading.
 */
namespace Lanternhold.Gameplay;

/// <summary>Points a bullet the way it is moving.</summary>
public class BulletLookAtTarget : Component
{
    private Vector2 myPreviousPosition;

    /// <summary>
    /// Restarts the measure at each launch; otherwise a reused bullet would first turn along the
    /// jump from its previous flight's end.
    /// </summary>
    protected override void OnCreated() => Node.Get<BulletModel>()?.OnInitialized += () => myPreviousPosition = Node.Position.XY();

    protected override void OnLateUpdate() => Look();

    protected void Look()
    {
        var position = Node.Position.XY();
        if (position != myPreviousPosition)
        {
            Node.Rotation = (position - myPreviousPosition).Angle();
            myPreviousPosition = position;
        }
    }
}

/// <summary>The same, on the fixed step.</summary>
public sealed class BulletLookAtTarget2 : BulletLookAtTarget
{
    protected override void OnFixedStep() => Look();

    /// <summary>
    /// Left empty so that the inherited per-frame look does not run as well.
    /// </summary>
    protected override void OnLateUpdate()
    {
    }
}
