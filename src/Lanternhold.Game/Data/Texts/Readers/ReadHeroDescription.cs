/*
 * Refills HeroDescription with one row for each skill of each hero.
 */
namespace Lanternhold;

/// <summary>Reads the texts of the heroes and their skills.</summary>
public sealed class ReadHeroDescription : ReadCommonDescription
{
    public override void ReadParameter()
    {
        var table = HeroDescription.Instance;
        table.ClearData();
        // Skill ids must run from 0 within each hero; the row of skill 0 also supplies the name
        // that GetHeroName returns.
        ForEachRow("hero_description_", row => table.SetHeroParameter(new HeroDes(
            row.Int("id"), row.Text("name"), row.Int("skill_id"), row.Lines("short_description"), row.Lines("full_description"),
            row.Lines("skill_name"), row.Lines("skill_type"), row.Lines("skill_description"), row.Lines("skill_unlock"))));
    }
}
