namespace Lanternhold.WYX.Core.Architecture;

/// <summary>The framework's singleton: published when it is woken, until it is destroyed or a later one replaces it.</summary>
public abstract class MonoBehaviourSingleton<T> : FirstWakeComponent where T : class
{
    private static readonly AppSlot<(MonoBehaviourSingleton<T>? Provider, T? Instance)> Published = new();

    /// <summary>None until a <see cref="FirstAwakeService"/> has woken one.</summary>
    public static T? Instance => Published.Value.Instance;

    public override void FirstAwake()
    {
        if (Instance is not null)
        {
            WYXLog.LogWarning("A MonoBehaviourSingleton is instantiated while current instance is still alive.");
        }

        Published.Value = (this, GetInstance());
    }

    protected abstract T GetInstance();

    protected override void OnDestroyed()
    {
        if (Published.Value.Provider == this)
        {
            Published.Value = default;
        }
    }
}
