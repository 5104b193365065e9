namespace Lanternhold.Gameplay;

/// <summary>What a state may ask of its machine.</summary>
public interface INewFSMController
{
    INewEntityState GetCurrentState();

    void SetCurrentState(INewEntityState state);
}
