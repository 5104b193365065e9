/*
 * On a frame whose typed text contains Q, the inherited update calls Fire, which spawns a bullet
 * here and leaves the flight to its WildMover. MoveOverSeconds is a separate routine that slides
 * this node.
 */
namespace Lanternhold.DevTools;

/// <summary>Lobs a bullet along an arc.</summary>
public sealed class CannonScriptTest4 : KeyedPrototype
{
    public required Node Target { get; set; }

    public required Template bullet { get; set; }

    public float duration { get; set; }

    public int angleValue { get; set; }

    public static void MoveComplete() => Log.Info("move complete!");

    /// <summary>Moves the cannon itself.</summary>
    public IEnumerator<Wait> MoveOverSeconds(Vector3 start, Vector3 end, float seconds)
    {
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            Node.Position = Maths.Lerp(start, end, elapsed / seconds);
            yield return Wait.EndOfFrame;
        }

        // The loop stops before the full time is reached, so this sets the exact end.
        Node.Position = end;
        Log.Info("da den dich!");
    }

    /// <summary>
    /// Arc casts the bullet's path, so it must be a QuadraticPath. A target at a greater x gives
    /// +1; an equal x gives -1.
    /// </summary>
    protected override void Fire() => bullet.Instantiate(Node.Position).Require<WildMover>()
        .Arc(Node.Position, Target.Position, duration, angleValue, Target.Position.X > Node.Position.X ? 1f : -1f);
}
