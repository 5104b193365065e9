namespace Lanternhold;

/// <summary>For each ability, the three thresholds between its four ranks and the notice that names each rank.</summary>
public sealed record AbilitiesRank
{
    /// <summary>Reload times, so these fall where the others rise.</summary>
    public required int[] AttackSpeedValue { get; init; }

    public required int[] AttackSpeedDescription { get; init; }
    public required int[] AttackRangeValue { get; init; }
    public required int[] AttackRangeDescription { get; init; }
    public required int[] ArmorValue { get; init; }

    /// <summary>Has a fifth notice, for no armour at all.</summary>
    public required int[] ArmorDescription { get; init; }

    public required int[] MSpeedValue { get; init; }
    public required int[] MSpeedDescription { get; init; }
}
