namespace Lanternhold;

/// <summary>A component that lasts the whole run: the first copy outlives its scene, and any later one destroys its own object.</summary>
public abstract class LastingSingleton<T> : CustomMonoBehaviour where T : LastingSingleton<T>
{
    private static readonly AppSlot<T?> instance = new();

    /// <summary>There from the first scene on.</summary>
    public static T Instance => instance.Value!;

    /// <summary>The created hook of the copy that stays.</summary>
    protected virtual void OnRegistered()
    {
    }

    protected sealed override void OnCreated()
    {
        if (instance.Value.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance.Value = (T)this;
        Node.KeepAcrossScenes();
        OnRegistered();
    }
}
