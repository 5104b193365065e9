namespace Lanternhold;

/// <summary>The rules of one tournament season: its map, its blessed hero, its limits and its endless loop.</summary>
/// <param name="seasonID">"ss" followed by the rule's number.</param>
public sealed record TournamentMap(
    string seasonID, int mapID, int blessedHeroID, int powerupItemLimit,
    int tower_0_level, int tower_1_level, int tower_2_level, int tower_3_level, int tower_4_level,
    int wave_loop_begin, int wave_loop_end,
    int health_increase_percentage_per_loop, int damage_increase_percentage_per_loop) : ITowerLevelCaps;
