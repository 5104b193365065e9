namespace Lanternhold.Gameplay;

/// <summary>Shows an effect at a point of the map.</summary>
public sealed class EffectCaster : Component
{
    public void CastEffect(string effectName, float duration, Vector2 targetPosition) =>
        SpawnFX.Instance.GetEffect(effectName).Init(duration, targetPosition);
}
