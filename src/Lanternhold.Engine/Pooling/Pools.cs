using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternhold.Engine;

/// <summary>Reusable copies of templates, keyed by the template's name. The pools end with the scene.</summary>
public static class Pools
{
    private const string CloneSuffix = "(Clone)";

    private static readonly AppSlot<Yard?> CurrentYard = new();

    // The properties through which a kind of component holds templates, which it pools when it is used.
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> TemplatesHeld = new();

    private static Yard Parking => CurrentYard.Value is { Node.IsDestroyed: false } yard ? yard : CurrentYard.Value = new Yard();

    /// <summary>Opens a pool with <paramref name="count"/> parked copies, which get no hook until taken. A second call does nothing.</summary>
    public static void Register(Template template, int count = 0)
    {
        if (Parking.ByName.ContainsKey(template.Name))
        {
            return;
        }

        // Out of sight, so that no search by name or path can take the pool for one of its copies.
        var shelf = Parking.Node.AddChild($"{template.Name} pool");
        shelf.SetActive(false);
        var pool = Parking.ByName[template.Name] = new Pool(template, shelf);
        for (int i = 0; i < count; i++)
        {
            pool.Parked.Push(Grow(pool));
        }
    }

    /// <summary>
    /// Makes copies of an open pool until at least <paramref name="count"/> are parked, for a moment that takes many at once,
    /// so that they are made behind a loading screen rather than in that frame. A pool that is not open is left shut.
    /// </summary>
    public static void Reserve(string name, int count)
    {
        if (Parking.ByName.TryGetValue(KeyOf(name), out var pool))
        {
            while (pool.Parked.Count < count)
            {
                pool.Parked.Push(Grow(pool));
            }
        }
    }

    public static bool IsRegistered(string name) => Parking.ByName.ContainsKey(KeyOf(name));

    /// <summary>
    /// How many takes, since the scene began, found a pool whose copies had never been out: each built or woke something
    /// for the first time, and its kind's code ran for the first time, in the frame that asked for it.
    /// </summary>
    public static int FirstTakes => Parking.FirstTakes;

    /// <summary>
    /// Readies every pool whose copies have never been out: one copy is made if none is parked, woken once under
    /// <paramref name="stage"/> at <paramref name="position"/> and parked again, so that its created hooks run, and the
    /// pools that they open and the templates that its components hold are readied in turn. Done behind a loading screen,
    /// it leaves the first use of each kind in play nothing to build. Taking counts as no <see cref="FirstTakes"/> here.
    /// </summary>
    /// <returns>How many pools were readied.</returns>
    public static int Prepare(Node stage, Vector3 position)
    {
        var yard = Parking;
        var readied = 0;
        var counted = yard.FirstTakes;
        for (var cold = ColdPools(yard); cold.Count > 0; cold = ColdPools(yard))
        {
            foreach (var pool in cold.Where(pool => !pool.HasBeenOut))
            {
                var copy = Take(pool, stage, position);
                foreach (var template in TemplatesHeldBy(copy))
                {
                    Register(template);
                }

                GiveBack(copy);
                readied++;
            }
        }

        // What the woken copies took for themselves was taken behind the screen too.
        yard.FirstTakes = counted;
        return readied;
    }

    /// <summary>An active, created copy, or none if no such pool is open.</summary>
    /// <param name="position">Where it stands, in the world, when its enabled hooks run.</param>
    public static Node? Take(string name, Node? parent = null, Vector3? position = null) =>
        Parking.ByName.TryGetValue(KeyOf(name), out var pool) ? Take(pool, parent, position) : null;

    /// <summary>An active, created copy; the pool is opened if need be.</summary>
    public static Node Take(Template template, Node? parent = null, Vector3? position = null)
    {
        if (!Parking.ByName.ContainsKey(template.Name))
        {
            Register(template);
        }

        return Take(Parking.ByName[template.Name], parent, position);
    }

    /// <summary>Parks a copy for reuse. Giving back twice is harmless; an object that no pool made is only deactivated.</summary>
    public static void GiveBack(Node node)
    {
        bool wasOut = Parking.Out.Remove(node, out var pool);
        node.SetActive(false);
        if (wasOut && !node.IsDestroyed)
        {
            node.SetParent(pool!.Node, keepWorldPlacement: false);
            pool.Parked.Push(node);
        }
    }

    private static Node Take(Pool pool, Node? parent, Vector3? position)
    {
        Node? node;
        while (pool.Parked.TryPop(out node) && node.IsDestroyed)
        {
            // Destroyed while parked: try the next.
        }

        node ??= Grow(pool);
        if (!pool.HasBeenOut)
        {
            pool.HasBeenOut = true;
            Parking.FirstTakes++;
        }

        Parking.Out[node] = pool;
        node.SetParent(parent, keepWorldPlacement: false);
        if (position is { } place)
        {
            node.Position = place;
        }

        node.SetActive(true);
        return node;
    }

    private static Node Grow(Pool pool) => pool.Template.Instantiate(pool.Node, static copy => copy.SetActive(false));

    private static List<Pool> ColdPools(Yard yard) => [.. yard.ByName.Values.Where(pool => !pool.HasBeenOut)];

    private static IEnumerable<Template> TemplatesHeldBy(Node copy) =>
        copy.GetAllInChildren<Component>(includeInactive: true)
            .SelectMany(component => TemplatesHeld.GetOrAdd(component.GetType(), FindTemplateProperties)
                .Select(property => property.GetValue(component) as Template))
            .OfType<Template>();

    private static PropertyInfo[] FindTemplateProperties(Type type) =>
        [.. type.GetProperties(BindingFlags.Instance | BindingFlags.Public).Where(property => property.PropertyType == typeof(Template))];

    private static string KeyOf(string name) => name.EndsWith(CloneSuffix, StringComparison.Ordinal) ? name[..^CloneSuffix.Length] : name;

    /// <param name="Node">Where its copies are parked. What is taken is what was parked last, and so the last child: a big
    /// pool costs no more to take from than a small one.</param>
    private sealed record Pool(Template Template, Node Node)
    {
        public Stack<Node> Parked { get; } = new();

        public bool HasBeenOut { get; set; }
    }

    private sealed class Yard
    {
        public Node Node { get; } = Node.Create("Pools");

        public Dictionary<string, Pool> ByName { get; } = [];

        public Dictionary<Node, Pool> Out { get; } = [];

        public int FirstTakes { get; set; }
    }
}
