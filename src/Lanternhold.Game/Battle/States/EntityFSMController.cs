namespace Lanternhold.Gameplay;

/// <summary>The state machine of a unit. A subclass builds its graph in its constructor and ends by setting the start state.</summary>
public class EntityFSMController : INewFSMController
{
    // Most machines have none, and then share the empty array: a crowd's machine reads nothing of its own to find that out.
    private INewEntityState[] backgroundStates = [];

    public INewEntityState currentState { get; private set; } = null!;

    /// <summary>Adds a background state, which is updated after the current one whatever that is.</summary>
    public INewEntityState secondaryState
    {
        set => backgroundStates = [.. backgroundStates, value];
    }

    protected Dictionary<EntityStateEnum, INewEntityState> stateDictionary { get; } = [];

    public static bool IsNotExceptionState(EntityStateEnum state, ReadOnlySpan<EntityStateEnum> exceptionStates) =>
        !exceptionStates.Contains(state);

    public virtual INewEntityState GetCurrentState() => currentState;

    /// <summary>Starts the state without ending the previous one; <see cref="NewEntityState.SetTransition"/> does both.</summary>
    public virtual void SetCurrentState(INewEntityState state)
    {
        currentState = state;
        state.OnStartState();
    }

    /// <summary>The first state registered under a key stays.</summary>
    public void AddState(EntityStateEnum stateEnum, INewEntityState state)
    {
        if (stateDictionary.TryAdd(stateEnum, state))
        {
            state.entityStateEnum = stateEnum;
        }
    }

    public void CreateTransition(EntityStateEnum fromState, params ReadOnlySpan<EntityStateEnum> toStates)
    {
        foreach (var toState in toStates)
        {
            stateDictionary[fromState].InitTransition(toState, stateDictionary[toState]);
        }
    }

    /// <summary>Links the states registered so far, and no later ones.</summary>
    public void CreateTransitionFromAllState(EntityStateEnum toState, params ReadOnlySpan<EntityStateEnum> exceptionStates)
    {
        if (!stateDictionary.TryGetValue(toState, out var target))
        {
            return;
        }

        foreach (var (key, state) in stateDictionary)
        {
            if (key != toState && IsNotExceptionState(key, exceptionStates))
            {
                state.InitTransition(toState, target);
            }
        }
    }

    public void OnUpdate(float dt)
    {
        currentState.Update(dt);
        var background = backgroundStates;
        for (var i = background.Length - 1; i >= 0; i--)
        {
            background[i].Update(dt);
        }
    }

    /// <summary>Makes the machine inert for good.</summary>
    public void Clear()
    {
        foreach (var state in stateDictionary.Values)
        {
            state.Clear();
        }

        stateDictionary.Clear();
        backgroundStates = [];
    }
}
