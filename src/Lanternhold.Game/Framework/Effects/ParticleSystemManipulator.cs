/*
 * Polls the emitter in every update. A state other than the one last seen runs the matching hook,
 * and UpdateParticleSystem follows if the emitter is playing, so OnPlay comes before the first
 * work of a new run.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Follows an emitter's state, and works on it while it plays.</summary>
public abstract class ParticleSystemManipulator : Component
{
    public ParticleEmitter TargetParticleSystem { get => field ??= Node.Require<ParticleEmitter>(); set; }

    public EmitterState CurrentState { get; private set; }

    protected virtual void OnStop() { }

    protected virtual void OnPause() { }

    protected virtual void OnPlay() { }

    protected abstract void UpdateParticleSystem();

    /// <summary>
    /// An emitter that is already playing here raises no OnPlay, as there is no change to see.
    /// </summary>
    protected override void OnCreated() => CurrentState = TargetParticleSystem.State;

    protected override void OnUpdate()
    {
        if (CurrentState != TargetParticleSystem.State)
        {
            // Stored before the hook runs, so the hook reads the new state.
            CurrentState = TargetParticleSystem.State;
            Action hook = CurrentState switch { EmitterState.Playing => OnPlay, EmitterState.Paused => OnPause, _ => OnStop };
            hook();
        }

        if (CurrentState == EmitterState.Playing)
        {
            UpdateParticleSystem();
        }
    }
}
