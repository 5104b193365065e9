namespace Lanternhold.Gameplay;

/// <summary>Walks a hero along a path, for as long as the hero's move state lasts.</summary>
public sealed class Unit : HeroController
{
    private Vector2[]? path;
    private int targetIndex;

    /// <summary>In world units a second; each order resets it to the hero's own.</summary>
    public float speed { get; set; } = 1;

    public float duration { get; init; }

    public void WalkTo(Vector2 target)
    {
        heroModel.SetSpeedUnit(heroModel.GetSpeed());
        path = Pathfinding.RequestPath(Node.Position.XY(), target);
        targetIndex = 0;
    }

    public void StopPath() => path = null;

    protected override void OnUpdate()
    {
        if (path == null)
        {
            return;
        }

        if (targetIndex == path.Length)
        {
            Arrive();
            return;
        }

        var waypoint = path[targetIndex].ToVector3();
        Node.FaceTowards(waypoint);
        Node.Position = Maths.MoveTowards(Node.Position, waypoint, speed * Time.Delta);
        if (Vector3.DistanceSquared(Node.Position, waypoint) < 1e-10f)
        {
            targetIndex++;
        }
    }

    private void Arrive()
    {
        // With no way to the new post, the hero would otherwise guard a place that it cannot reach.
        if (path!.Length == 0)
        {
            heroModel.SetAssignedPosition(Node.Position);
        }

        StopPath();
        heroModel.SetIdle();
    }
}
