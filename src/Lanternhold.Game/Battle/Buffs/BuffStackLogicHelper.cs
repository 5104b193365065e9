/*
 * Merges a held number with a new one by sum, minimum, maximum or replacement; BuffsHolder calls
 * it for value and duration separately, unless both use ChooseMax.
 */
namespace Lanternhold.Gameplay;

/// <summary>Applies a <see cref="BuffStackLogic"/>.</summary>
public static class BuffStackLogicHelper
{
    public static float GetStackedValue(BuffStackLogic stackLogic, float oldValue, float newValue) => stackLogic switch
    {
        BuffStackLogic.StackUp => oldValue + newValue,
        BuffStackLogic.ChooseMin => MathF.Min(oldValue, newValue),
        BuffStackLogic.ChooseMax => MathF.Max(oldValue, newValue),
        BuffStackLogic.ChooseNew => newValue,
        _ => throw new NotSupportedException($"Unknown way to stack buffs: {stackLogic}"),
    };
}
