namespace Lanternhold;

/// <summary>A component of which a scene has one. Asking for it in a scene that has none makes one.</summary>
public abstract class SingletonMonoBehaviour<T> : CustomMonoBehaviour where T : SingletonMonoBehaviour<T>
{
    private static readonly AppSlot<T?> instance = new();

    public static T Instance => instance.Value.OrNull() ?? FindOrCreate();

    /// <summary>The scene's instance, without making one: for clean-up code, and for components that need their scene values.</summary>
    public static T? Existing => instance.Value = instance.Value.OrNull() ?? Find.First<T>();

    private static T FindOrCreate()
    {
        if (Existing is { } found)
        {
            return found;
        }

        var created = instance.Value = Activator.CreateInstance<T>();
        return Node.Create(typeof(T).Name).Add(created);
    }
}
