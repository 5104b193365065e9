namespace Lanternhold.WYX.Core.Architecture;

/// <summary>The base of components that are woken early.</summary>
public abstract class FirstWakeComponent : Component, IFirstWakeComponent
{
    public virtual bool Awoke { get; set; }

    public abstract void FirstAwake();
}
