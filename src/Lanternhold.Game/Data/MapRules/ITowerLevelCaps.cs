namespace Lanternhold;

/// <summary>A rule row that caps each kind of tower at a level; -1 forbids the kind.</summary>
public interface ITowerLevelCaps
{
    int tower_0_level { get; }

    int tower_1_level { get; }

    int tower_2_level { get; }

    int tower_3_level { get; }

    int tower_4_level { get; }

    /// <summary>The cap of one kind, or none for an id that is no tower.</summary>
    static int? Of<TRule>(TRule rule, int towerID)
        where TRule : ITowerLevelCaps => towerID switch
        {
            TowerId.Archer => rule.tower_0_level,
            TowerId.Barracks => rule.tower_1_level,
            TowerId.Cannon => rule.tower_2_level,
            TowerId.Mage => rule.tower_3_level,
            TowerId.Support => rule.tower_4_level,
            _ => null,
        };
}
