using System.Runtime.InteropServices;

namespace Lanternhold.Gameplay;

/// <summary>
/// The listed enemies sorted into square cells by where they stand, so that a search around a point looks at the enemies
/// near it and not at the whole field. An enemy's object tells the grid when it moves, and the grid files it again at the
/// next search, so that a search sees every enemy where it stands at that moment. Each enemy keeps its turn in the active
/// list, so that a caller that picks by the list's order picks the same as a walk of the whole list would.
/// </summary>
public sealed class EnemyGrid
{
    /// <summary>In world units: about the reach of the shortest searches, so that one looks at a few cells.</summary>
    private const float CellSize = 1f;

    /// <summary>The cells cover this many units across, half each way from the middle of the field; beyond, an edge cell files.</summary>
    private const int Side = 64;

    /// <summary>How far past its reach a search looks, so that rounding in the callers' own distance tests can lose nothing.</summary>
    private const float Slack = 1e-4f;

    private const int None = -1;

    /// <summary>The first entry of each cell, or none; the entries of a cell are chained, so a cell costs nothing to fill.</summary>
    private readonly int[] firsts = [.. Enumerable.Repeat(None, Side * Side)];

    /// <summary>The entries of the enemies that moved since they were filed; one may have been let go, or taken again, since.</summary>
    private readonly List<int> stale = [];
    private readonly List<long> orders = [];
    private readonly List<EnemyModel> found = [];
    private readonly List<Vector3> foundAt = [];

    /// <summary>Taken by the filed enemies; those let go are chained from <see cref="nextFree"/>.</summary>
    private Entry[] entries = new Entry[64];
    private int used;
    private int nextFree = None;
    private long nextOrder;

    /// <summary>
    /// Counts the changes to the field: an enemy that joins or leaves, or moves after it was filed. While it stands still,
    /// a search made again would find the same.
    /// </summary>
    public long Changes { get; private set; }

    /// <summary>Files an enemy that has just joined the end of the active list.</summary>
    internal void Add(EnemyModel enemy)
    {
        var place = enemy.GridPlace;
        (place.Grid, place.Order) = (this, nextOrder++);
        Changes++;
        place.Node.PlacementStale = place.OnMoved;
        var health = enemy.HealthController;
        File(place, place.Node.Position, (health.CurrentHealth, health.OriginHealth));
    }

    internal void Remove(EnemyModel enemy)
    {
        var place = enemy.GridPlace;
        if (place.Grid != this)
        {
            return;
        }

        enemy.Node.PlacementStale = null;
        Changes++;
        TakeOut(place.Slot);
        place.Grid = null;
    }

    /// <summary>
    /// The listed enemies within <paramref name="reach"/> of <paramref name="centre"/> on the ground, in no particular order:
    /// every enemy that a search of the whole list would find at that distance, and perhaps some a hair beyond, which the
    /// caller's own test turns away. A caller that picks by the list's order sorts what it keeps with
    /// <see cref="SortOldestFirst"/>, or compares with <see cref="IsNewer"/>. The answer holds until the next search; a caller
    /// that may search again while it walks the answer, by striking an enemy for one, copies it first.
    /// </summary>
    public ReadOnlySpan<EnemyModel> Near(Vector2 centre, float reach) => Gather(centre, reach, float.PositiveInfinity);

    /// <summary>
    /// As <see cref="Near(Vector2, float)"/>, only those at or below <paramref name="share"/> of their health, told by the
    /// grid's table without reading the enemies: a healer in a crowd that is all a little hurt asks this in every frame.
    /// </summary>
    public ReadOnlySpan<EnemyModel> WoundedNear(Vector2 centre, float reach, float share) => Gather(centre, reach, share);

    private ReadOnlySpan<EnemyModel> Gather(Vector2 centre, float reach, float share)
    {
        FileTheMoved();
        found.Clear();
        foundAt.Clear();
        var anyHealth = float.IsPositiveInfinity(share);
        reach = MathF.Abs(reach) * (1 + Slack) + Slack;
        var (left, right) = (CellOf(centre.X - reach), CellOf(centre.X + reach));
        var (bottom, top) = (CellOf(centre.Y - reach), CellOf(centre.Y + reach));
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
            {
                for (var slot = firsts[(row * Side) + column]; slot != None; slot = entries[slot].Next)
                {
                    ref readonly var entry = ref entries[slot];
                    if (Vector2.DistanceSquared(entry.At.XY(), centre) <= reach * reach
                        && (anyHealth || entry.Health <= share * entry.OriginHealth))
                    {
                        found.Add(entry.Enemy);
                        foundAt.Add(entry.At);
                    }
                }
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    /// <summary>
    /// Where each enemy of the last answer of <see cref="Near(Vector2, float)"/> stands, in the same order: its object's
    /// position in the world, read without touching the object.
    /// </summary>
    public ReadOnlySpan<Vector3> NearPlaces => CollectionsMarshal.AsSpan(foundAt);

    /// <summary>
    /// As <see cref="Near(Vector2, float)"/>, oldest first, into a list of the caller's: for a walk that may strike, and so
    /// search again, on the way. An enemy that has left the field by the time the walk reaches it is no longer listed.
    /// </summary>
    public void NearOldestFirst(Vector2 centre, float reach, List<EnemyModel> into)
    {
        into.Clear();
        into.AddRange(Near(centre, reach));
        SortOldestFirst(into);
    }

    /// <summary>Puts listed enemies in the order of the active list.</summary>
    public void SortOldestFirst(List<EnemyModel> enemies)
    {
        if (enemies.Count < 2)
        {
            return;
        }

        orders.Clear();
        foreach (var enemy in enemies)
        {
            orders.Add(enemy.GridPlace.Order);
        }

        CollectionsMarshal.AsSpan(orders).Sort(CollectionsMarshal.AsSpan(enemies));
    }

    /// <summary>Whether a listed enemy comes after another, or the other is none.</summary>
    public static bool IsNewer(EnemyModel enemy, EnemyModel? than) => than is null || enemy.GridPlace.Order > than.GridPlace.Order;

    /// <summary>The cell along one axis; one that is not a number goes to the first.</summary>
    private static int CellOf(float coordinate) =>
        float.IsNaN(coordinate) ? 0 : (int)Math.Clamp(MathF.Floor(coordinate / CellSize) + (Side / 2), 0, Side - 1);

    private static int CellOf(Vector2 point) => (CellOf(point.Y) * Side) + CellOf(point.X);

    private void FileTheMoved()
    {
        var moved = CollectionsMarshal.AsSpan(stale);
        for (var i = 0; i < moved.Length; i++)
        {
            var slot = moved[i];
            ref var entry = ref entries[slot];
            if (entry.IsStale)
            {
                entry.IsStale = false;
                var at = entry.At;
                if (CellOf(at.XY()) != entry.Cell)
                {
                    var (place, health) = (entry.Place, (entry.Health, entry.OriginHealth));
                    TakeOut(slot);
                    File(place, at, health);
                }
            }
        }

        stale.Clear();
    }

    private void File(EnemyGridPlace place, Vector3 at, (float Current, int Origin) health)
    {
        var slot = nextFree;
        if (slot == None)
        {
            if (used == entries.Length)
            {
                Array.Resize(ref entries, 2 * used);
            }

            slot = used++;
        }
        else
        {
            nextFree = entries[slot].Next;
        }

        var cell = CellOf(at.XY());
        place.Slot = slot;
        var first = firsts[cell];
        entries[slot] = new Entry
        {
            Place = place,
            Enemy = place.Enemy,
            At = at,
            Health = health.Current,
            OriginHealth = health.Origin,
            Cell = cell,
            Previous = None,
            Next = first,
        };
        if (first != None)
        {
            entries[first].Previous = slot;
        }

        firsts[cell] = slot;
    }

    private void TakeOut(int slot)
    {
        ref var entry = ref entries[slot];
        if (entry.Previous == None)
        {
            firsts[entry.Cell] = entry.Next;
        }
        else
        {
            entries[entry.Previous].Next = entry.Next;
        }

        if (entry.Next != None)
        {
            entries[entry.Next].Previous = entry.Previous;
        }

        entry = new Entry { Next = nextFree };
        nextFree = slot;
    }

    /// <summary>Keeps the table's copy of a listed enemy's health.</summary>
    internal void NoteHealth(EnemyGridPlace place, float current, int origin)
    {
        ref var entry = ref entries[place.Slot];
        (entry.Health, entry.OriginHealth) = (current, origin);
    }

    /// <summary>
    /// Told by an enemy's object at its first move after its place was read. The place is read again at once, while the
    /// object is at hand, so that the object tells of its next move too and the filing reads the table alone.
    /// </summary>
    internal void MarkStale(EnemyGridPlace place)
    {
        var at = place.Node.Position;
        ref var entry = ref entries[place.Slot];
        entry.At = at;
        if (!entry.IsStale)
        {
            entry.IsStale = true;
            stale.Add(place.Slot);
            Changes++;
        }
    }

    /// <summary>One filed enemy, with what a search reads of it, so that a search touches no enemy that it does not find.</summary>
    private struct Entry
    {
        public EnemyGridPlace Place;
        public EnemyModel Enemy;
        /// <summary>Where the enemy's object stands in the world: it tells the grid when it moves.</summary>
        public Vector3 At;

        /// <summary>The enemy's health and its full health, as its health keeps them.</summary>
        public float Health;
        public int OriginHealth;
        public int Cell;
        public int Previous;
        public int Next;

        /// <summary>The enemy moved since it was last filed, and may stand in another cell.</summary>
        public bool IsStale;
    }
}

/// <summary>Where one enemy is filed in the grid of the battle that lists it.</summary>
internal sealed class EnemyGridPlace
{
    public EnemyGridPlace(EnemyModel enemy)
    {
        Enemy = enemy;
        Node = enemy.Node;
        OnMoved = () => Grid?.MarkStale(this);
    }

    public EnemyModel Enemy { get; }

    /// <summary>The enemy's object, whose place the grid reads when it is told of a move.</summary>
    public Node Node { get; }

    /// <summary>None while the enemy is not listed.</summary>
    public EnemyGrid? Grid { get; set; }

    /// <summary>The enemy's turn in the active list: higher for one that joined later.</summary>
    public long Order { get; set; }

    /// <summary>Its entry in the grid's table.</summary>
    public int Slot { get; set; }

    public Action OnMoved { get; }

    public void NoteHealth(float current, int origin) => Grid?.NoteHealth(this, current, origin);
}
