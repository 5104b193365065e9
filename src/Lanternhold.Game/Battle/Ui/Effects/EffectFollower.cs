namespace Lanternhold.Gameplay;

/// <summary>
/// Keeps a pooled effect on the object it follows. It runs only while there is one to follow: most effects of a busy battle
/// play where they were put, and the late frame need not call on each of them to find that out.
/// </summary>
public sealed class EffectFollower : Component
{
    private Node? target;
    private Vector3 offset;

    /// <summary>Follows <paramref name="followed"/> at <paramref name="by"/> from it; with no offset, stays put.</summary>
    public void Follow(Node followed, Vector3? by)
    {
        (target, offset) = (followed, by ?? default);
        Enabled = by is not null;
    }

    public void Stop()
    {
        target = null;
        Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        // One already in place is not moved again, which would move everything it holds too.
        if (target != null && target.Position + offset is var place && place != Node.Position)
        {
            Node.Position = place;
        }
    }
}
