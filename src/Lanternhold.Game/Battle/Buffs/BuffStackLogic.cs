namespace Lanternhold.Gameplay;

/// <summary>How a buff combines with the one already held under its key.</summary>
public enum BuffStackLogic
{
    StackUp,
    ChooseMin,
    ChooseMax,
    ChooseNew,
}
