namespace Lanternhold.WYX.Core;

/// <summary>The walk of the wanderers: towards a random point of a box around home, and on to the next once there.</summary>
internal struct Wander
{
    private Vector2 home;
    private Vector2 destination;

    public void SetHome(Vector2 point) => home = point;

    public void DrawDestination(Vector2 min, Vector2 max) => destination = home + Axes.RandomBetween(min, max);

    /// <summary>Where to stand after a step of <paramref name="step"/>; within <paramref name="near"/> of the point, the next is drawn first.</summary>
    public Vector2 Step(Vector2 at, Vector2 min, Vector2 max, float step, float near)
    {
        if (Vector2.Distance(at, destination) < near)
        {
            DrawDestination(min, max);
        }

        return Maths.MoveTowards(at, destination, step);
    }
}
