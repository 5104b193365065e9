namespace Lanternhold.Gameplay;

/// <summary>The trigger area of an exit. It only tells skills that an enemy got there: lives are lost at the end of the lane.</summary>
public sealed class MapDestinationController : Component
{
    public required int gateID { get; init; }

    protected override void OnCreated() => Node.Require<Collider>().Entered += OnTriggerEnter;

    private void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == GeneralVariable.ENEMY_TAG)
        {
            Log.Info("Enemy Reach Gate!");
            MapController.Instance.DispatchEventEnemyReachGate(gateID);
        }
    }
}
