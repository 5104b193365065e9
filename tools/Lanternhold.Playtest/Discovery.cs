namespace Lanternhold.Playtest;

/// <summary>Finds the screens, checks and verbs of this tool, so that adding one takes a new file and nothing else.</summary>
public static class Discovery
{
    /// <summary>A new instance of every class here that implements <typeparamref name="T"/>, in order of name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
