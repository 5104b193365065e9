namespace Lanternhold.Gameplay;

/// <summary>One bullet of a tower's turn.</summary>
public sealed class BulletParameter
{
    /// <summary>Seconds by which <see cref="OnCreateBullet"/> comes before the bullet.</summary>
    public const float WindUp = 0.2f;

    public required Node gunBarrel { get; init; }

    /// <summary>Seconds from the start of the turn.</summary>
    public float delayTime { get; init; } = WindUp;

    public int bulletDirection { get; init; } = 1;
    public OrderedEventDispatcher OnCreateBullet { get; } = [];
}
