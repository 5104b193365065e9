namespace Lanternhold.Engine;

/// <summary>Reusable copies of templates, keyed by the template's name. The pools end with the scene.</summary>
public static class Pools
{
    private const string CloneSuffix = "(Clone)";

    private static readonly AppSlot<Yard?> CurrentYard = new();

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

    public static bool IsRegistered(string name) => Parking.ByName.ContainsKey(KeyOf(name));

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

    private static string KeyOf(string name) => name.EndsWith(CloneSuffix, StringComparison.Ordinal) ? name[..^CloneSuffix.Length] : name;

    /// <param name="Node">Where its copies are parked. What is taken is what was parked last, and so the last child: a big
    /// pool costs no more to take from than a small one.</param>
    private sealed record Pool(Template Template, Node Node)
    {
        public Stack<Node> Parked { get; } = new();
    }

    private sealed class Yard
    {
        public Node Node { get; } = Node.Create("Pools");

        public Dictionary<string, Pool> ByName { get; } = [];

        public Dictionary<Node, Pool> Out { get; } = [];
    }
}
