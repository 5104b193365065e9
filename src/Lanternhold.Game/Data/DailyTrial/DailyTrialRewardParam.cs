namespace Lanternhold.Parameter;

/// <summary>One of a trial day's three rewards: the waves to pass for it and what it grants.</summary>
public readonly record struct DailyTrialRewardParam(
    int day, int reward_level, string condition, int wave_require,
    int gem_bonus, int item_freezing_bonus, int item_meteor_bonus, int item_healing_bonus, int item_goldchest_bonus)
{
    public static DailyTrialRewardParam From(CsvRow row) => new(
        row.Int("day"), row.Int("reward_level"), row.Text("condition"), row.Int("wave_require"), row.Int("gem_bonus"),
        row.Int("item_freezing_bonus"), row.Int("item_meteor_bonus"), row.Int("item_healing_bonus"), row.Int("item_goldchest_bonus"));
}
