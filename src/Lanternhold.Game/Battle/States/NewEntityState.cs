namespace Lanternhold.Gameplay;

/// <summary>The base of every state: it knows which states it may hand over to.</summary>
public class NewEntityState(INewFSMController fsmController) : INewEntityState
{
    private const int StateCount = (int)EntityStateEnum.EnemyDie + 1;

    protected readonly INewFSMController fsmController = fsmController;
    private readonly INewEntityState?[] targetEnumToTargetState = new INewEntityState?[StateCount];

    // Cleared, or broken by a failed hand-over: the state leads nowhere until it is reopened.
    private bool isClosed;

    public EntityStateEnum entityStateEnum { get; set; }

    public void InitTransition(EntityStateEnum toStateEnum, INewEntityState toState)
    {
        if (!isClosed)
        {
            targetEnumToTargetState[(int)toStateEnum] ??= toState;
        }
    }

    /// <summary>The only way to leave a state. Ignored unless this state is current and has that transition.</summary>
    public void SetTransition(EntityStateEnum stateEnum)
    {
        var target = isClosed ? null : targetEnumToTargetState[(int)stateEnum];
        if (target == null || fsmController.GetCurrentState() != this)
        {
            return;
        }

        try
        {
            OnExitState();
            fsmController.SetCurrentState(target);
        }
        catch (Exception failure)
        {
            // The caller is often another unit: its frame must not end with ours.
            Log.Error($"{GetType().Name} could not hand over to {stateEnum}: {failure}");
            isClosed = true;
        }
    }

    public virtual void Update(float dt)
    {
    }

    public virtual void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args)
    {
    }

    public virtual void OnStartState()
    {
    }

    public virtual void OnExitState()
    {
    }

    public virtual void Clear() => isClosed = true;

    /// <summary>Opens a cleared state again, with its hand-overs, for a machine that starts afresh.</summary>
    public virtual void Reopen() => isClosed = false;
}
