namespace Lanternhold.Gameplay;

/// <summary>Shows an effect where a projectile comes down without a living target.</summary>
public sealed class CastEffectOnDiedTarget : Component
{
    public required string effectName { get; init; }
    public required float effectDuration { get; init; }
    public bool isLayerOverTarget { get; init; }

    public void CastEffect(Node targetTransform)
    {
        var effect = SpawnFX.Instance.GetEffect(effectName);
        effect.Init(effectDuration, targetTransform.Position.XY());
        if (isLayerOverTarget)
        {
            effect.SetLayerOverTarget(targetTransform);
        }
    }
}
