namespace Lanternhold.Gameplay;

/// <summary>Gives its object a new tilt each time it is shown.</summary>
public sealed class RandomRotationOnAppear : Component
{
    public float minDegree { get; set; }
    public float maxDegree { get; set; }

    protected override void OnEnabled() => Node.LocalRotation = Rng.Visual.Range(minDegree, maxDegree);
}
