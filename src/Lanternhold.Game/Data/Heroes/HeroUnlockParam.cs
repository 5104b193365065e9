namespace Lanternhold;

/// <summary>How one hero is won: by reaching a map, with gems or through the store. A flag is set when it is 1.</summary>
public readonly record struct HeroUnlockParam(
    int id, string name, int isUnlockByPlay, int mapIDToUnlock, int isUnlockByGem, int gemAmountToUnlock, int isUnlockByRealMoney)
{
    public static HeroUnlockParam From(CsvRow row) => new(
        row.Int("id"), row.Text("name"), row.Int("is_unlock_by_play"), row.Int("unlock_at_map"),
        row.Int("is_unlock_by_gem"), row.Int("gem_unlock_amount"), row.Int("is_unlock_by_real_money"));
}
