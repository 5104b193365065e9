namespace Lanternhold;

/// <summary>Gives its object's animator a random speed, so that copies do not move in step.</summary>
public sealed class AnimationSpeedSetter : Component
{
    public required float minSpeed { get; init; }

    public required float maxSpeed { get; init; }

    protected override void OnStarted() => Node.Require<Animator>().Speed = Rng.Visual.Range(minSpeed, maxSpeed);
}
