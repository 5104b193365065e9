/*
 * Turns one row of the campaign table into a typed rule, and unpacks its three text parameters
 * into the towers the map introduces.
 */
namespace Lanternhold;

/// <summary>The rules of one campaign map: tower caps, hero slots, and the towers it introduces (written "kind_level").</summary>
public readonly record struct CampaignMap(
    int mapID, int tower_0_level, int tower_1_level, int tower_2_level, int tower_3_level, int tower_4_level,
    int hero_allowed_max, int have_tower_preview,
    string tutorial_param_0, string tutorial_param_1, string tutorial_param_2, int tip_infor_id) : ITowerLevelCaps
{
    public static CampaignMap From(CsvRow row) => new(
        row.Int("map_id"),
        row.Int("tower_0_level"), row.Int("tower_1_level"), row.Int("tower_2_level"), row.Int("tower_3_level"), row.Int("tower_4_level"),
        row.Int("hero_allowed_max"), row.Int("have_tower_preview"),
        row.Text("param_0"), row.Text("param_1"), row.Text("param_2"), row.Int("tip_infor_id"));

    public IEnumerable<TowerTutorial> IntroducedTowers()
    {
        foreach (var text in new[] { tutorial_param_0, tutorial_param_1, tutorial_param_2 })
        {
            // Only a text of exactly two parts counts: "3_2" yields kind 3 at level 2, while an
            // empty text or "3" is skipped. Two parts that are not whole numbers throw, and only
            // once the caller enumerates.
            if (text.Split('_', StringSplitOptions.RemoveEmptyEntries) is [var kind, var level])
            {
                yield return new TowerTutorial(int.Parse(kind), int.Parse(level));
            }
        }
    }
}
