namespace Lanternhold.Rewards;

/// <summary>One slot of the bonus wheel: what it pays, and where it sits on the wheel.</summary>
public sealed class RewardWheel : Component
{
    public const int GemSlot = 9;

    /// <summary><see cref="GemSlot"/>, or the power-up item that the slot pays.</summary>
    public required int id { get; init; }

    /// <summary>Degrees counter-clockwise from the wheel's right, before the wheel turns.</summary>
    public required float angle { get; init; }

    /// <summary>The amount written on the slot.</summary>
    public required Label amountText { get; init; }
}
