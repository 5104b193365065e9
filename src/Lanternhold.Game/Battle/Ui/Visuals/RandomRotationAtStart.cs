namespace Lanternhold.Gameplay;

/// <summary>Gives its object a random tilt, once.</summary>
public sealed class RandomRotationAtStart : CustomMonoBehaviour
{
    public float minValue { get; init; }

    public float maxValue { get; init; }

    protected override void OnStarted() => Node.LocalRotation = Rng.Visual.Range(minValue, maxValue);
}
