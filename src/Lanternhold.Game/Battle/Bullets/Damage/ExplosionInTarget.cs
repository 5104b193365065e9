/*
 * Spawns a named explosion on a struck node, handing it the node itself rather than a fixed point.
 */
namespace Lanternhold.Gameplay;

/// <summary>Shows an explosion that follows what was struck.</summary>
public sealed class ExplosionInTarget : Component
{
    public required string explosionFXName { get; init; }
    public required float explosionDuration { get; init; }

    public void CastExplosion(Node? targetTransform)
    {
        // A null, destroyed or inactive target gets no explosion.
        if (targetTransform is { IsDestroyed: false, ActiveSelf: true })
        {
            SpawnFX.Instance.GetExplosion(explosionFXName).Init(explosionDuration, targetTransform);
        }
    }
}
