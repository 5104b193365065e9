namespace Lanternhold.Engine;

/// <summary>Searches the whole world for active objects, or for all of them where asked. It walks the tree, so keep what it finds.</summary>
public static class Find
{
    /// <summary>The top-level objects, active or not.</summary>
    public static IReadOnlyList<Node> TopLevel => Application.Current.World.Children;

    /// <summary>Every active object, depth-first.</summary>
    public static IEnumerable<Node> Everything => Application.Current.World.Descendants().Skip(1).Where(node => node.ActiveInHierarchy);

    public static T? First<T>() where T : class => Application.Current.World.GetInChildren<T>();

    public static List<T> All<T>(bool includeInactive = false) where T : class => Application.Current.World.GetAllInChildren<T>(includeInactive);

    public static Node? Named(string name) => Everything.FirstOrDefault(node => node.Name == name);

    public static Node? Tagged(string tag) => Everything.FirstOrDefault(node => node.Tag == tag);

    public static List<Node> AllTagged(string tag) => [.. Everything.Where(node => node.Tag == tag)];
}
