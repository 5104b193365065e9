namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Something that is set up once and shown or hidden with its whole object.</summary>
public class SimpleRenderer : Component
{
    public virtual bool SelfVisible
    {
        get;
        set
        {
            field = value;
            Node.SetActive(value);
        }
    } = true;

    public virtual bool Visible => Node.ActiveInHierarchy;

    public virtual bool IsInitialized => Initialized;

    public bool Initialized { get; private set; }

    public virtual void Initialize()
    {
        if (!Initialized)
        {
            OnInitialize();
            Initialized = true;
        }
    }

    protected virtual void OnInitialize()
    {
    }
}
