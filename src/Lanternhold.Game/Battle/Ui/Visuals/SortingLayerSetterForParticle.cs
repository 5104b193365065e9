namespace Lanternhold.Gameplay;

/// <summary>Moves its object's particles to another sorting layer.</summary>
public sealed class SortingLayerSetterForParticle : SortingLayerSetterForRenderer
{
    protected override Renderer Target => Node.Require<ParticleEmitter>();
}
