namespace Lanternhold.WYX.Core.Architecture;

/// <summary>A component that is updated on the first fixed step of a frame. Its service must be awake before it is created.</summary>
public abstract class OneTimeFixedUpdateObject : Component, IOneTimeFixedUpdateObject
{
    public virtual bool Active => IsRunning;

    public abstract void OneTimeFixedUpdate();

    protected override void OnCreated()
    {
        var service = OneTimeFixedUpdateService.Instance ?? throw new InvalidOperationException("No OneTimeFixedUpdateService is awake.");
        service.AddFixedUpdateObject(this);
    }
}
