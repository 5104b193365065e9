/*
 * Each update first lets the subclass prepare what the whole frame shares, then replaces each
 * particle with what ManipulateParticle returns.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Changes every live particle of an emitter, each frame.</summary>
public abstract class ParticleManipulator : Component
{
    public ParticleEmitter TargetParticleSystem { get => field ??= Node.Require<ParticleEmitter>(); set; }

    protected virtual void InitializeNewUpdate() { }

    protected abstract Particle ManipulateParticle(Particle particle);

    protected override void OnUpdate()
    {
        InitializeNewUpdate();
        // Taken by reference, so the assignment changes the element itself and not a loop copy.
        foreach (ref var particle in TargetParticleSystem.Particles)
        {
            particle = ManipulateParticle(particle);
        }
    }
}
