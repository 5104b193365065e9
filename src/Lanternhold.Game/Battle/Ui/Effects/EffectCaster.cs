namespace Lanternhold.Gameplay;

/// <summary>Shows an effect at a point of the map.</summary>
public sealed class EffectCaster : Component
{
    public void CastEffect(string effectName, float duration, Vector2 targetPosition) =>
        SpawnFX.Instance.GetEffect(effectName).Init(duration, targetPosition);

    /// <summary>Shows a marker that belongs to a hero.</summary>
    public void CastEffectHero(string effectName, float duration, Vector2 targetPosition, int heroID)
    {
        var marker = SpawnFX.Instance.GetEffect(effectName);
        marker.Node.Require<MoveableHero>().heroID = heroID;
        marker.Init(duration, targetPosition);
    }
}
