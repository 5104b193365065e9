namespace Lanternhold;

/// <summary>A popup or view that is made from its template when first asked for, and then kept for the life of the scene.</summary>
public sealed class LazyView<T>(Template template, Node parent) where T : Component
{
    public T Value => Existing ??= template.Instantiate<T>(parent);

    /// <summary>None until it has been asked for.</summary>
    public T? Existing { get; private set; }
}
