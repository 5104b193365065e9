namespace Lanternhold.Gameplay;

/// <summary>The base of the battle's pool keepers. What is out on the field stands under its keeper's object.</summary>
public abstract class Spawner<TSelf> : SingletonMonoBehaviour<TSelf> where TSelf : Spawner<TSelf>
{
    /// <summary>Far off the field: a projectile that finds its target there knows that it is gone.</summary>
    public static Vector3 PoolPosition => new(1000, 100, 0);

    public void Push(Node pooled)
    {
        Pools.GiveBack(pooled);
        pooled.Position = PoolPosition;
    }

    /// <summary>A missing template opens no pool; the content check reports it.</summary>
    protected static void Register(string path, int count = 0)
    {
        if (Resources.Template(path) is { } template)
        {
            Pools.Register(template, count);
        }
    }

    /// <summary>An active copy at the origin.</summary>
    protected Node Take(string name) =>
        Pools.Take(name, Node, Vector3.Zero) ?? throw new InvalidOperationException($"No pool is open for \"{name}\".");

    protected T Take<T>(string name) where T : class => Take(name).Require<T>();

    /// <summary>A created copy, switched off for the caller to place and set up.</summary>
    protected Node TakeInactive(string name)
    {
        var copy = Take(name);
        copy.SetActive(false);
        return copy;
    }

    protected IEnumerator<Wait> PushAfter(Node pooled, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        pooled.KillTweens();
        Push(pooled);
    }
}
