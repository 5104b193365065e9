namespace Lanternhold.WYX.Core.Architecture.Pool;

/// <summary>The root of a template's copy that can be cloned and pooled. Every clone carries the first one's id.</summary>
public class MultiPrototypesPoolMemeberMonoBehavior<T> : Component, IMultiPrototypesPoolMember<T>
    where T : MultiPrototypesPoolMemeberMonoBehavior<T>
{
    private static readonly AppSlot<int> LastId = new();

    private int? prototypeId;

    public IMultiPrototypesPool<T>? Pool { get; set; }

    public bool InPool { get; set; }

    public int PrototypeId
    {
        get => prototypeId ??= ++LastId.Value;
        set => prototypeId = value;
    }

    public virtual T Clone()
    {
        var template = Node.Template ?? throw new InvalidOperationException($"{Node.Path} was not made from a template.");
        var copy = template.Instantiate<T>();
        copy.PrototypeId = PrototypeId;
        copy.OnClone();
        return copy;
    }

    protected virtual void OnClone() { }
}
