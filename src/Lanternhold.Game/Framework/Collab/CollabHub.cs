/*
 * Members register, StartWorking calls each of them and turns the hub's updates on, and OnUpdate
 * polls until all report finished. It then turns itself off and raises Finish before OnFinished.
 */
namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Starts a group of members together and reports, once, when the last of them has finished.</summary>
public class CollabHub : ClassEncapsulator<ICollabHub>, ICollabHub
{
    private List<ICollabMember> collabMembers = [];
    private bool working;

    public event Action? Finish;

    public OrderedEventDispatcher OnFinished { get; } = [];

    public bool IsOpening { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Starts over with no members.</summary>
    public virtual void OpenRegistration()
    {
        IsOpening = true;
        IsFinished = false;
        collabMembers = [];
    }

    public virtual void CloseRegistration() => IsOpening = false;

    public virtual void Register(ICollabMember member) => collabMembers.Add(member);

    public virtual void StartWorking()
    {
        // Set before Enabled, because OnEnabled copies this flag back into Enabled.
        working = true;
        Enabled = true;
        // Loops over a copy, so a member may register another while starting.
        foreach (var member in collabMembers.ToArray())
        {
            member.OnStartWorking();
        }
    }

    protected override ICollabHub GetEncapsulatedClass() => this;

    protected override void OnEnabled() => Enabled = working;

    protected override void OnUpdate()
    {
        // True for an empty list, so a hub without members finishes on its first update.
        if (!collabMembers.TrueForAll(static member => member.IsFinished))
        {
            return;
        }

        // State is settled before listeners run, so one that restarts the hub is not undone.
        working = false;
        IsFinished = true;
        Enabled = false;
        Finish?.Invoke();
        OnFinished.Dispatch();
    }
}
