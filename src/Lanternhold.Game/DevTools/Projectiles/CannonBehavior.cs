namespace Lanternhold.DevTools;

/// <summary>Fires a cannon ball at its target every second.</summary>
public sealed class CannonBehavior : Component
{
    public required Template cannonBall { get; set; }

    public required Node target { get; set; }

    protected override void OnStarted() =>
        CallRepeating(1f, 1f, () => cannonBall.Instantiate(Node.Position).Require<CannonBallBehavior>().Init(target.Position));
}
