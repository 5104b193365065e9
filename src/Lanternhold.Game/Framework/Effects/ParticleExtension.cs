/*
 * Gives an unclamped ratio: a cycle time of 0.6 over 0.4 gives 1.5.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Questions about an emitter.</summary>
public static class ParticleExtension
{
    public static float CurrentProgressToSpecificLifeTime(this ParticleEmitter particleSystem, float specificLifeTime) =>
        particleSystem.CycleTime / specificLifeTime;
}
