namespace Lanternhold.Gameplay;

/// <summary>A timed modifier. What its value means is set by the key it is held under.</summary>
public struct Buff(bool isPositive, float value, float duration)
{
    /// <summary>A benefit rather than a harm; only removal by sign looks at it.</summary>
    public bool IsPositive { get; } = isPositive;

    public float Value { get; set; } = value;

    /// <summary>Seconds left.</summary>
    public float Duration { get; set; } = duration;
}
