using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>The running colliders, and the fixed-step search for shapes that have begun to touch.</summary>
internal sealed class ContactWorld
{
    /// <summary>A shape that moved further than this in one step was put there, and did not cross the ground between.</summary>
    private const float LongestSweep = 3f;

    private const float FinestSweepStep = 0.04f;

    /// <summary>Each layer's running shapes, and their posed bounds at the last step.</summary>
    private readonly Row[] rows = [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new Row())];

    /// <summary>The running shapes that listen, in the order they were enabled.</summary>
    private readonly List<Collider> listening = [];
    private readonly List<Swept> listeners = [];
    private readonly List<(Collider Other, int Stint)> touchedBefore = [];
    private readonly List<(Collider Listener, int ListenerStint, Collider Other, int OtherStint)> entries = [];

    /// <summary>The layers whose shapes were posed at the last step, and so know where they were then.</summary>
    private LayerMask posedBefore;
    private long nextTurn;
    private int gaps;

    /// <summary>In the order they were enabled, with gaps where some have left.</summary>
    public List<Collider?> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        collider.Turn = nextTurn++;
        collider.WorldIndex = Colliders.Count;
        Colliders.Add(collider);
        rows[collider.Layer].Add(collider);
        if (collider.IsListening)
        {
            Listen(collider);
        }
    }

    public void Remove(Collider collider)
    {
        Colliders[collider.WorldIndex] = null;
        gaps++;
        rows[collider.Layer].Remove(collider);
        if (collider.IsListening)
        {
            listening.Remove(collider);
        }
    }

    /// <summary>Moves a running shape whose object changed layer to the row of its new one.</summary>
    public void Refile(Collider collider, int from)
    {
        rows[from].Remove(collider);
        rows[collider.Layer].Insert(collider);
    }

    /// <summary>A running shape has been given its first handler, or lost its last.</summary>
    public void ListeningChanged(Collider collider)
    {
        if (collider.IsListening)
        {
            Listen(collider);
        }
        else
        {
            listening.Remove(collider);
        }
    }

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
    /// Poses the shapes that a listener may hear of: the listeners and the layers they listen to. The shapes of a layer that
    /// nothing listens to cost nothing, and have come no way at the first step that something listens to them again.
    /// </summary>
    private void Gather()
    {
        if (gaps * 2 > Colliders.Count)
        {
            Colliders.RemoveAll(static collider => collider is null);
            for (int i = 0; i < Colliders.Count; i++)
            {
                Colliders[i]!.WorldIndex = i;
            }

            gaps = 0;
        }

        var heard = 0;
        foreach (var listener in listening)
        {
            heard |= listener.ListensTo.Bits | (1 << listener.Layer);
        }

        var posed = new LayerMask(heard);
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            rows[layer].Pose(posed.Has(layer), isReturning: !posedBefore.Has(layer));
        }

        listeners.Clear();
        foreach (var listener in listening)
        {
            listeners.Add(rows[listener.Layer].Swept[listener.SweptIndex]);
        }

        posedBefore = posed;
    }

    private void Listen(Collider collider)
    {
        var index = listening.Count;
        while (index > 0 && listening[index - 1].Turn > collider.Turn)
        {
            index--;
        }

        listening.Insert(index, collider);
    }

    private void FindEntries(in Swept listening)
    {
        var (listener, reach) = (listening.Collider, listening.Bounds);
        touchedBefore.Clear();
        touchedBefore.AddRange(listener.Touching);
        listener.Touching.Clear();
        for (int layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (!listener.ListensTo.Has(layer))
            {
                continue;
            }

            foreach (ref readonly var other in CollectionsMarshal.AsSpan(rows[layer].Swept))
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

    /// <summary>One layer's running shapes in the order they were enabled, with gaps where some have left.</summary>
    private sealed class Row
    {
        private const int PrefetchDistance = 4;

        // About as many lines as a shape's fields, or its object's, fill.
        private const int ObjectLines = 3;

        private readonly List<Collider?> members = [];
        private int gaps;
        private bool isOutOfTurn;

        /// <summary>Each shape's posed bounds with the ground it covered, side by side, so that a search reads them in a row.</summary>
        public List<Swept> Swept { get; } = [];

        public void Add(Collider collider)
        {
            collider.RowIndex = members.Count;
            members.Add(collider);
        }

        /// <summary>Adds a shape that may have been enabled before some already here.</summary>
        public void Insert(Collider collider)
        {
            Add(collider);
            isOutOfTurn = true;
        }

        public void Remove(Collider collider)
        {
            members[collider.RowIndex] = null;
            gaps++;
        }

        /// <param name="isHeard">Whether a listener may hear of the layer; if not, its shapes are left as they are.</param>
        /// <param name="isReturning">Whether the layer was not posed at the last step, so that where its shapes were then is unknown.</param>
        public void Pose(bool isHeard, bool isReturning)
        {
            Swept.Clear();
            if (!isHeard)
            {
                // Nothing is read here while the layer is not heard, so its gaps need closing only before they pile up.
                if (gaps * 2 > members.Count)
                {
                    Close();
                }

                return;
            }

            Close();
            var row = CollectionsMarshal.AsSpan(members);
            for (int i = 0; i < row.Length; i++)
            {
                // Each shape is read with its object, and both lie wherever they were made.
                if (i + 2 * PrefetchDistance < row.Length)
                {
                    Prefetch.Ahead(row[i + 2 * PrefetchDistance], ObjectLines);
                }

                if (i + PrefetchDistance < row.Length)
                {
                    Prefetch.Ahead(row[i + PrefetchDistance]!.Node, ObjectLines);
                }

                var collider = row[i];
                if (isReturning)
                {
                    collider!.LastCenter = null;
                }

                var bounds = collider!.Bounds;
                var travel = Advance(collider);
                collider.SweptIndex = Swept.Count;
                Swept.Add(new Swept(bounds.Union(Rect.Around(bounds.Center - travel, bounds.Size)), travel, collider));
            }
        }

        private void Close()
        {
            if (gaps == 0 && !isOutOfTurn)
            {
                return;
            }

            members.RemoveAll(static collider => collider is null);
            if (isOutOfTurn)
            {
                members.Sort(static (one, other) => one!.Turn.CompareTo(other!.Turn));
            }

            for (int i = 0; i < members.Count; i++)
            {
                members[i]!.RowIndex = i;
            }

            (gaps, isOutOfTurn) = (0, false);
        }
    }
}
