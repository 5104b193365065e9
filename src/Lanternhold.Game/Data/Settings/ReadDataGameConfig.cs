/*
 * Copies the battle's constants from one table into the shared Config when the component is
 * created, or whenever ReadGameConfig is called.
 */
namespace Lanternhold;

/// <summary>Reads the battle's constants into <see cref="Config"/>.</summary>
public sealed class ReadDataGameConfig : Component
{
    public static void ReadGameConfig() => TableReader.ForEachRow("Parameters/game_config", row =>
    {
        // Runs once for each row, so with several rows the last one wins; a missing or non-integer
        // cell throws and leaves the earlier assignments in place.
        var config = Config.Instance;
        config.LineCount = row.Int("line_count");
        config.EarlyCallMoney = row.Int("early_call_money");
        config.LifePercent2Star = row.Int("life_2_star");
        config.LifePercent3Star = row.Int("life_3_star");
        config.FirstTimeGemTakenPercentage = row.Int("gem_taken_first_time");
        config.SecondTimeGemTakenPercentage = row.Int("gem_taken_second_time");
        config.ThirdTimeGemTakenPercentage = row.Int("gem_taken_third_time");
    });

    protected override void OnCreated() => ReadGameConfig();
}
