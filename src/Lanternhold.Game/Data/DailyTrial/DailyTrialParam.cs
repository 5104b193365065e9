namespace Lanternhold.Parameter;

/// <summary>What one day of the daily trial gives the player: its map, tower caps, heroes (-1 for an empty slot) and items.</summary>
/// <param name="days">The day's number as it is shown.</param>
public readonly record struct DailyTrialParam(
    int day, int map_id, string title,
    int tower_level_max_0, int tower_level_max_1, int tower_level_max_2, int tower_level_max_3, int tower_level_max_4,
    int input_hero_id_slot_0, int input_hero_id_slot_1, int input_hero_id_slot_2, int input_hero_level,
    int input_pi_freezing, int input_pi_meteor, int input_pi_healing, int input_pi_goldchest, int days)
{
    public static DailyTrialParam From(CsvRow row) => new(
        row.Int("day"), row.Int("map_id"), row.Text("title"),
        row.Int("tower_level_max_0"), row.Int("tower_level_max_1"), row.Int("tower_level_max_2"),
        row.Int("tower_level_max_3"), row.Int("tower_level_max_4"),
        row.Int("input_hero_id_slot_0"), row.Int("input_hero_id_slot_1"), row.Int("input_hero_id_slot_2"), row.Int("input_hero_level"),
        row.Int("input_pi_freezing"), row.Int("input_pi_meteor"), row.Int("input_pi_healing"), row.Int("input_pi_goldchest"),
        row.Int("days"));
}
