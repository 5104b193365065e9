namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Makes new particles larger and larger over the start of the emitter's cycle.</summary>
public sealed class ParticleSystemStartSizeController : ParticleSystemManipulator
{
    public float minStartSize { get; set; }

    public float maxStartSize { get; set; } = 1f;

    public float lifeTimeToReachMax { get; set; } = 0.4f;

    protected override void UpdateParticleSystem() => TargetParticleSystem.StartSize =
        Maths.Lerp(minStartSize, maxStartSize, TargetParticleSystem.CurrentProgressToSpecificLifeTime(lifeTimeToReachMax));
}
