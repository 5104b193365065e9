/*
 * Loads hero rows and then skill rows from CSV tables into the HeroParameter and
 * HeroSkillParameter singletons when the component is created. Each hero has a small method that
 * passes its id and four new skill tables to ReadSkills, which turns every table's position into a
 * skill id and a file path. Both public read methods are static, so they can also be run without
 * the component.
 */
namespace Lanternhold;

/// <summary>Fills the hero table and the tables of the heroes' skills.</summary>
public sealed class ReadDataHero : CustomMonoBehaviour
{
    public const string TablePath = "Parameters/hero_parameter";

    /// <summary>
    /// Hero 4 with skill 2 gives "Parameters/HeroSkills/hero_skill_4_2", so the file names must
    /// follow these ids.
    /// </summary>
    public static string SkillTablePath(int heroID, int skillID) => $"Parameters/HeroSkills/hero_skill_{heroID}_{skillID}";

    /// <summary>
    /// Nothing is cleared beforehand; a row goes in through the table's Replace, keyed by hero id
    /// and level.
    /// </summary>
    public static void ReadHeroParameter() =>
        TableReader.ForEachRow(TablePath, row => HeroParameter.Instance.SetHeroParameter(Hero.From(row)));

    /// <summary>
    /// A new hero's skills are loaded only if its method is called here as well as defined below.
    /// </summary>
    public static void ReadHeroSkillParameter()
    {
        ReadHeroSkillParam_Staffmaster();
        ReadHeroSkillParam_Stormbow();
        ReadHeroSkillParam_Shieldbearer();
        ReadHeroSkillParam_Starcaller();
        ReadHeroSkillParam_Bulwark();
        ReadHeroSkillParam_Thornwarden();
        ReadHeroSkillParam_Skyhammer();
        ReadHeroSkillParam_Duskblade();
        ReadHeroSkillParam_Sapper();
        ReadHeroSkillParam_Totemist();
        ReadHeroSkillParam_Ironwing();
        ReadHeroSkillParam_Firebird();
    }

    protected override void OnCreated()
    {
        ReadHeroParameter();
        ReadHeroSkillParameter();
    }

    /// <summary>
    /// The order of the tables matters: the first is skill 0, the next skill 1 and so on. Swapping
    /// two arguments would feed a skill's rows to the wrong parameter class.
    /// </summary>
    private static void ReadSkills(int heroID, params HeroSkillParameterBasic[] tables)
    {
        // Index pairs each table with its zero-based position, which serves as the skill id.
        foreach (var (skillID, table) in tables.Index())
        {
            TableReader.ForEachRow(SkillTablePath(heroID, skillID), row =>
            {
                // One table object gathers all the rows of its file, one row for each call of this
                // lambda.
                table.AddRow(row);
                // Registered from within the row callback, so the same object is set again after
                // each row, and a file with no rows registers nothing.
                HeroSkillParameter.Instance.SetHeroSkillParameter(heroID, skillID, table);
            });
        }
    }

    private static void ReadHeroSkillParam_Staffmaster() => ReadSkills(
        HeroId.Staffmaster, new HeroSkillParameter_0_0(), new HeroSkillParameter_0_1(),
        new HeroSkillParameter_0_2(), new HeroSkillParameter_0_3());

    private static void ReadHeroSkillParam_Stormbow() => ReadSkills(
        HeroId.Stormbow, new HeroSkillParameter_1_0(), new HeroSkillParameter_1_1(),
        new HeroSkillParameter_1_2(), new HeroSkillParameter_1_3());

    private static void ReadHeroSkillParam_Shieldbearer() => ReadSkills(
        HeroId.Shieldbearer, new HeroSkillParameter_2_0(), new HeroSkillParameter_2_1(),
        new HeroSkillParameter_2_2(), new HeroSkillParameter_2_3());

    private static void ReadHeroSkillParam_Starcaller() => ReadSkills(
        HeroId.Starcaller, new HeroSkillParameter_3_0(), new HeroSkillParameter_3_1(),
        new HeroSkillParameter_3_2(), new HeroSkillParameter_3_3());

    private static void ReadHeroSkillParam_Bulwark() => ReadSkills(
        HeroId.Bulwark, new HeroSkillParameter_4_0(), new HeroSkillParameter_4_1(),
        new HeroSkillParameter_4_2(), new HeroSkillParameter_4_3());

    private static void ReadHeroSkillParam_Thornwarden() => ReadSkills(
        HeroId.Thornwarden, new HeroSkillParameter_5_0(), new HeroSkillParameter_5_1(),
        new HeroSkillParameter_5_2(), new HeroSkillParameter_5_3());

    private static void ReadHeroSkillParam_Skyhammer() => ReadSkills(
        HeroId.Skyhammer, new HeroSkillParameter_6_0(), new HeroSkillParameter_6_1(),
        new HeroSkillParameter_6_2(), new HeroSkillParameter_6_3());

    private static void ReadHeroSkillParam_Duskblade() => ReadSkills(
        HeroId.Duskblade, new HeroSkillParameter_7_0(), new HeroSkillParameter_7_1(),
        new HeroSkillParameter_7_2(), new HeroSkillParameter_7_3());

    private static void ReadHeroSkillParam_Sapper() => ReadSkills(
        HeroId.Sapper, new HeroSkillParameter_8_0(), new HeroSkillParameter_8_1(),
        new HeroSkillParameter_8_2(), new HeroSkillParameter_8_3());

    private static void ReadHeroSkillParam_Totemist() => ReadSkills(
        HeroId.Totemist, new HeroSkillParameter_9_0(), new HeroSkillParameter_9_1(),
        new HeroSkillParameter_9_2(), new HeroSkillParameter_9_3());

    private static void ReadHeroSkillParam_Ironwing() => ReadSkills(
        HeroId.Ironwing, new HeroSkillParameter_10_0(), new HeroSkillParameter_10_1(),
        new HeroSkillParameter_10_2(), new HeroSkillParameter_10_3());

    private static void ReadHeroSkillParam_Firebird() => ReadSkills(
        HeroId.Firebird, new HeroSkillParameter_11_0(), new HeroSkillParameter_11_1(),
        new HeroSkillParameter_11_2(), new HeroSkillParameter_11_3());
}
