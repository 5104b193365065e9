using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>The running colliders, and the fixed-step search for shapes that have begun to touch.</summary>
internal sealed class ContactWorld
{
    /// <summary>A shape that moved further than this in one step was put there, and did not cross the ground between.</summary>
    private const float LongestSweep = 3f;

    private const float FinestSweepStep = 0.04f;

    /// <summary>Each layer's running shapes, in the order they were enabled.</summary>
    private readonly List<Collider>[] members = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Collider>())];

    /// <summary>Each layer's shapes with the ground they covered, side by side, so that a listener's search reads them in a row.</summary>
    private readonly List<Swept>[] byLayer = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Swept>())];
    private readonly List<Collider> listening = [];
    private readonly List<Swept> listeners = [];
    private readonly List<(Collider Other, int Stint)> touchedBefore = [];
    private readonly List<(Collider Listener, int ListenerStint, Collider Other, int OtherStint)> entries = [];

    /// <summary>The layers whose shapes were posed at the last step, and so know where they were then.</summary>
    private LayerMask posedBefore;

    /// <summary>In the order they were enabled, with gaps where some have left since the last step.</summary>
    public List<Collider?> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        collider.WorldIndex = Colliders.Count;
        Colliders.Add(collider);
    }

    public void Remove(Collider collider) => Colliders[collider.WorldIndex] = null;

    public void Step()
    {
        Gather();
        foreach (var listener in listeners)
        {
            FindEntries(listener);
        }

        // A handler may return either side to its pool, and even take it out again: the stints tell.
        foreach (var (listener, listenerStint, other, otherStint) in entries)
        {
            if (listener.Stint == listenerStint && other.Stint == otherStint)
            {
                listener.RaiseEntered(other);
            }
        }

        entries.Clear();
    }

    /// <summary>How far the shape has come since the last fixed step, and remembers where it is now for the next.</summary>
    private static Vector2 Advance(Collider collider)
    {
        var center = collider.PosedBounds.Center;
        var travel = collider.LastCenter is { } last ? center - last : default;
        collider.LastCenter = center;
        return travel.LengthSquared() <= LongestSweep * LongestSweep ? travel : default;
    }

    private static bool CrossedOnTheWay(in Swept listener, in Swept other)
    {
        var travel = listener.Travel - other.Travel;
        var sizes = listener.Collider.PosedBounds.Size + other.Collider.PosedBounds.Size;
        int steps = (int)(travel.Length() / MathF.Max(MathF.Min(sizes.X, sizes.Y) / 4f, FinestSweepStep)) + 1;
        for (int step = 1; step < steps; step++)
        {
            if (listener.Collider.Shape.Touches(other.Collider.Shape, -travel * step / steps))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Closes the gaps, sorts the shapes by layer, and poses those that a listener may hear of: the listeners and the layers
    /// they listen to. The shapes of a layer that nothing listens to cost no more than their place in the list, and have come
    /// no way at the first step that something listens to them again.
    /// </summary>
    private void Gather()
    {
        Colliders.RemoveAll(static collider => collider is null);
        listening.Clear();
        listeners.Clear();
        Array.ForEach(members, static layer => layer.Clear());
        var posed = 0;
        var colliders = CollectionsMarshal.AsSpan(Colliders);
        for (int i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i]!;
            collider.WorldIndex = i;
            members[collider.Layer].Add(collider);
            if (collider.IsListening)
            {
                listening.Add(collider);
                posed |= collider.ListensTo.Bits | (1 << collider.Layer);
            }
        }

        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            Pose(layer, new LayerMask(posed).Has(layer));
        }

        foreach (var listener in listening)
        {
            listeners.Add(byLayer[listener.Layer][listener.SweptIndex]);
        }

        posedBefore = new LayerMask(posed);
    }

    private void Pose(int layer, bool isHeard)
    {
        var swept = byLayer[layer];
        swept.Clear();
        if (!isHeard)
        {
            return;
        }

        var isReturning = !posedBefore.Has(layer);
        foreach (var collider in CollectionsMarshal.AsSpan(members[layer]))
        {
            if (isReturning)
            {
                collider.LastCenter = null;
            }

            var bounds = collider.Bounds;
            var travel = Advance(collider);
            collider.SweptIndex = swept.Count;
            swept.Add(new Swept(bounds.Union(Rect.Around(bounds.Center - travel, bounds.Size)), travel, collider));
        }
    }

    private void FindEntries(in Swept listening)
    {
        var (listener, reach) = (listening.Collider, listening.Bounds);
        touchedBefore.Clear();
        touchedBefore.AddRange(listener.Touching);
        listener.Touching.Clear();
        for (int layer = 0; layer < byLayer.Length; layer++)
        {
            if (!listener.ListensTo.Has(layer))
            {
                continue;
            }

            foreach (ref readonly var other in CollectionsMarshal.AsSpan(byLayer[layer]))
            {
                if (reach.Overlaps(other.Bounds) && other.Collider.Node != listener.Node)
                {
                    Examine(listening, other);
                }
            }
        }
    }

    private void Examine(in Swept listening, in Swept seen)
    {
        var (listener, other) = (listening.Collider, seen.Collider);
        bool touches = listener.Shape.Touches(other.Shape, default);
        if (touches)
        {
            listener.Touching.Add((other, other.Stint));
        }

        if (!touchedBefore.Contains((other, other.Stint)) && (touches || CrossedOnTheWay(listening, seen)))
        {
            entries.Add((listener, listener.Stint, other, other.Stint));
        }
    }

    /// <param name="Travel">How far the shape came since the last fixed step.</param>
    private readonly record struct Swept(Rect Bounds, Vector2 Travel, Collider Collider);
}
