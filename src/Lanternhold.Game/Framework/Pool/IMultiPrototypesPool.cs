namespace Lanternhold.WYX.Core.Architecture.Pool;

/// <summary>Takes back the clones of several prototypes.</summary>
public interface IMultiPrototypesPool<T>
{
    void PushInstance(T memberInstance);
}

/// <summary>Something that a pool can mark as parked.</summary>
public interface IPoolMemberBase<T>
{
    bool InPool { set; }
}

/// <summary>A clone that knows its prototype and its pool.</summary>
public interface IMultiPrototypesPoolMember<T> : IPoolMemberBase<T>
{
    IMultiPrototypesPool<T>? Pool { set; }

    int PrototypeId { get; }
}
