namespace Lanternhold.WYX.Core.Architecture;

/// <summary>A component that works for a hub, and can join it by itself when it is created.</summary>
public abstract class CollabMember : Component, ICollabMember
{
    public CollabHub? CollabHub { get; init; }

    public bool RegisterAtWake { get; init; }

    public abstract bool IsFinished { get; }

    public virtual void OnStartWorking()
    {
    }

    protected override void OnCreated()
    {
        if (RegisterAtWake && CollabHub is { IsOpening: true })
        {
            CollabHub.Register(this);
        }
    }
}
