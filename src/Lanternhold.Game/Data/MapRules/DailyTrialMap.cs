namespace Lanternhold;

/// <summary>The rules of one wave of a daily trial: tower caps, the bonus for calling it early, and the towers it brings.</summary>
public readonly record struct DailyTrialMap(
    int wave, int tower_0_level, int tower_1_level, int tower_2_level, int tower_3_level, int tower_4_level,
    int bonus_gold, int bonus_health,
    int new_tower_event, int new_tower_id_slot_0, int new_tower_id_slot_1, int new_tower_id_slot_2) : ITowerLevelCaps
{
    public static DailyTrialMap From(CsvRow row) => new(
        row.Int("wave"),
        row.Int("tower_0_level"), row.Int("tower_1_level"), row.Int("tower_2_level"), row.Int("tower_3_level"), row.Int("tower_4_level"),
        row.Int("bonus_gold"), row.Int("bonus_health"),
        row.Int("new_tower_event"), row.Int("new_tower_id_slot0"), row.Int("new_tower_id_slot1"), row.Int("new_tower_id_slot2"));
}
