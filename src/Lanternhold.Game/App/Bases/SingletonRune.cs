namespace Lanternhold;

/// <summary>A rune manager, of which a scene has one or none. It is only ever found, never made.</summary>
public abstract class SingletonRune<T> : Component where T : SingletonRune<T>
{
    private static readonly AppSlot<T?> instanceRune = new();

    public static T? InstanceRune => instanceRune.Value = instanceRune.Value.OrNull() ?? Find.First<T>();
}
