namespace Lanternhold.Engine;

/// <summary>A recipe for an object tree. Every copy is built afresh by the same function.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Makes a live copy named "name(Clone)". Its created and enabled hooks run inside this call.</summary>
    /// <param name="prepare">Runs on the finished copy before any of its hooks.</param>
    public Node Instantiate(Node? parent = null, Action<Node>? prepare = null)
    {
        var copy = new Node($"{Name}(Clone)") { Template = this };
        copy.Build(parent, build + prepare);
        return copy;
    }

    /// <summary>Makes a live copy at a world position.</summary>
    public Node Instantiate(Vector3 position, Node? parent = null) => Instantiate(parent, copy => copy.Position = position);

    /// <summary>Makes a live copy and returns the <typeparamref name="T"/> on its root.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class => Instantiate(parent).Require<T>();

    /// <summary>Makes a dormant copy, outside the world, for reading the template's settings.</summary>
    public Node Inspect()
    {
        var copy = new Node(Name);
        build(copy);
        return copy;
    }
}
