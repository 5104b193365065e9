namespace Lanternhold.Gameplay;

/// <summary>One state of a unit.</summary>
public interface INewEntityState
{
    /// <summary>The key it was registered under.</summary>
    EntityStateEnum entityStateEnum { get; set; }

    void InitTransition(EntityStateEnum toStateEnum, INewEntityState toState);

    void Update(float dt);

    void SetTransition(EntityStateEnum stateEnum);

    void OnInput(StateInputType inputType, params ReadOnlySpan<object?> args);

    void OnStartState();

    void OnExitState();

    void Clear();

    void Reopen();
}
