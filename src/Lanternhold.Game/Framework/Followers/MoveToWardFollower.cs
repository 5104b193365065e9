namespace Lanternhold.WYX.Core.Gameplay.HelperComponent;

/// <summary>Walks straight at the destination itself, whatever the offset and the axes say.</summary>
public sealed class MoveToWardFollower : Follower
{
    public float speed { get; set; } = 5f;

    protected override void OnUpdate() => TargetPosition = Maths.MoveTowards(TargetPosition, Destination.Position, speed * Time.Delta);
}
