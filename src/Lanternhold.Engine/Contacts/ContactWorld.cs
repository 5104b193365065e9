using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>The running colliders, and the fixed-step search for shapes that have begun to touch.</summary>
internal sealed class ContactWorld
{
    /// <summary>A shape that moved further than this in one step was put there, and did not cross the ground between.</summary>
    private const float LongestSweep = 3f;

    private const float FinestSweepStep = 0.04f;

    /// <summary>Each layer's shapes with the ground they covered, side by side, so that a listener's search reads them in a row.</summary>
    private readonly List<Swept>[] byLayer = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Swept>())];
    private readonly List<Swept> listeners = [];
    private readonly List<(Collider Other, int Stint)> touchedBefore = [];
    private readonly List<(Collider Listener, int ListenerStint, Collider Other, int OtherStint)> entries = [];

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

        foreach (var collider in Colliders)
        {
            collider!.LastCenter = collider.PosedBounds.Center;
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

    private static Vector2 Travel(Collider collider)
    {
        var travel = collider.LastCenter is { } last ? collider.PosedBounds.Center - last : default;
        return travel.LengthSquared() <= LongestSweep * LongestSweep ? travel : default;
    }

    private static bool CrossedOnTheWay(Collider listener, Collider other)
    {
        var travel = Travel(listener) - Travel(other);
        var sizes = listener.PosedBounds.Size + other.PosedBounds.Size;
        int steps = (int)(travel.Length() / MathF.Max(MathF.Min(sizes.X, sizes.Y) / 4f, FinestSweepStep)) + 1;
        for (int step = 1; step < steps; step++)
        {
            if (listener.Shape.Touches(other.Shape, -travel * step / steps))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Closes the gaps, poses every shape and sorts them by layer.</summary>
    private void Gather()
    {
        Colliders.RemoveAll(static collider => collider is null);
        listeners.Clear();
        Array.ForEach(byLayer, static layer => layer.Clear());
        for (int i = 0; i < Colliders.Count; i++)
        {
            var collider = Colliders[i]!;
            collider.WorldIndex = i;
            var bounds = collider.Bounds;
            var swept = new Swept(bounds.Union(Rect.Around(bounds.Center - Travel(collider), bounds.Size)), collider);
            byLayer[collider.Node.Layer].Add(swept);
            if (collider.IsListening)
            {
                listeners.Add(swept);
            }
        }
    }

    private void FindEntries(Swept listening)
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

            foreach (var (bounds, other) in CollectionsMarshal.AsSpan(byLayer[layer]))
            {
                if (reach.Overlaps(bounds) && other.Node != listener.Node)
                {
                    Examine(listener, other);
                }
            }
        }
    }

    private void Examine(Collider listener, Collider other)
    {
        bool touches = listener.Shape.Touches(other.Shape, default);
        if (touches)
        {
            listener.Touching.Add((other, other.Stint));
        }

        if (!touchedBefore.Contains((other, other.Stint)) && (touches || CrossedOnTheWay(listener, other)))
        {
            entries.Add((listener, listener.Stint, other, other.Stint));
        }
    }

    private readonly record struct Swept(Rect Bounds, Collider Collider);
}
