namespace Lanternhold.Engine;

/// <summary>
/// An object of the scene tree. One made with <c>new</c> is dormant: it can be given children and components at leisure,
/// and their hooks run only once it is parented into the world.
/// </summary>
public sealed partial class Node(string name) : IDestroyable
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private bool isWorldRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>What the object is a copy of, if it is the root of one.</summary>
    public Template? Template { get; internal init; }

    /// <summary>0 to 31; contact queries select by it.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in components)
            {
                if (component is Collider collider)
                {
                    collider.Layer = value;
                }
            }
        }
    }

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in the world and it and all its ancestors are switched on.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>None for a top-level object.</summary>
    public Node? Parent => parent is { isWorldRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the top-level ancestor down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            parent?.children.Remove(this);
            parent?.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Makes an empty, live, top-level object.</summary>
    public static Node Create(string name) => Application.Current.World.AddChild(name);

    public Node AddChild(string name)
    {
        var child = new Node(name) { Layer = Layer };
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Adds a child that <paramref name="build"/> finishes before any of its hooks runs.</summary>
    public Node AddChild(string name, Action<Node> build)
    {
        var child = new Node(name) { Layer = Layer };
        child.Build(this, build);
        return child;
    }

    /// <summary>Attaches a component; on an active object its created and enabled hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
        {
            return;
        }

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or to the top level for none, as the last sibling.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = true)
    {
        newParent ??= Application.Current.World;
        if (newParent == parent || IsDestroyed)
        {
            return;
        }

        if (newParent.IsInside(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {newParent.Path}.");
        }

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        parent?.RemoveChild(this);
        parent = newParent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
        {
            RestoreWorldPlacement(position, rotation, scale);
        }

        RefreshActivity();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>The search starts from the end, where objects that come and go, such as pooled ones, mostly stand.</summary>
    private void RemoveChild(Node child) => children.RemoveSame(child);

    /// <summary>Lifts the object to the top level and keeps it, with its children, when the scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and its children at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        IsDestroyed = true;
        DestroyChildren();
        foreach (var component in components.ToArray())
        {
            component.Finish();
        }

        parent?.children.RemoveSame(this);
    }

    /// <summary>Destroys the object after <paramref name="delay"/> scaled seconds.</summary>
    public void Destroy(float delay) => Application.Current.DelayedCalls.Schedule(this, Destroy, delay, interval: 0f);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsInside(Node ancestor) => this == ancestor || (parent is not null && parent.IsInside(ancestor));

    public override string ToString() => Path;

    internal static Node CreateWorldRoot() => new("World") { isWorldRoot = true, ActiveInHierarchy = true };

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Builds the object in place, where it can see its ancestors, but wakes it only when it is complete.</summary>
    internal void Build(Node? newParent, Action<Node> build)
    {
        parent = newParent ?? Application.Current.World;
        parent.children.Add(this);
        underConstruction = true;
        try
        {
            build(this);
        }
        finally
        {
            underConstruction = false;
        }

        RefreshActivity();
    }
}
