/*
 * Keeps one list of returned instances for each prototype id. PushInstance marks the object as
 * parked, links it to this pool and files it.
 */
namespace Lanternhold.WYX.Core.Architecture.Pool;

/// <summary>Files returned objects under the prototype that they were cloned from.</summary>
public abstract class MultiPrototypesPool<T> : IMultiPrototypesPool<T> where T : IMultiPrototypesPoolMember<T>
{
    protected Dictionary<int, T> prototypesDictionary { get; } = [];

    protected Dictionary<int, List<T>> instancesDictionary { get; } = [];

    public virtual void PushInstance(T memberInstance)
    {
        memberInstance.Pool = this;
        memberInstance.InPool = true;
        // TryAdd leaves an existing list alone, so the next line can rely on there being one.
        instancesDictionary.TryAdd(memberInstance.PrototypeId, []);
        instancesDictionary[memberInstance.PrototypeId].Add(memberInstance);
    }
}
