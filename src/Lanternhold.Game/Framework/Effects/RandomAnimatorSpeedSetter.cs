namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Gives its animator a random speed, so that copies of one animation run out of step.</summary>
public sealed class RandomAnimatorSpeedSetter : Component
{
    public float minSpeed { get; set; }

    public float maxSpeed { get; set; }

    public void Set() => Node.Require<Animator>().Speed = Rng.Visual.Range(minSpeed, maxSpeed);

    protected override void OnStarted() => Set();
}
