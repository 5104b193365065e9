/*
 * Checks the texts of one language for completeness and for the numbers they show. FindProblems
 * asks TableUnderCheck for row counts and id order, and compares tables of no fixed length with
 * their English counterparts. The other methods use NumbersIn to match a description's
 * placeholders with the values that the game has for it. LoadingTips and Pets read the game's
 * loaded state instead of a path, so the caller must switch the game to this language and reload
 * first, as TableCheck does.
 */
using System.Text;

namespace Lanternhold.Playtest;

/// <summary>One language has a text for everything, and each text asks only for the numbers it will be given.</summary>
internal sealed class TextRules(string language)
{
    public IEnumerable<string> FindProblems() =>
    [
        .. Table("notification_").CountsUpTo(NoticeId.Count, "noti_id"),
        .. Table("gameplay_tip_").CountsUpTo(GameplayTipId.Count, "tip_id"),
        .. Table("powerup_item_description_").CountsUpTo(PowerUpId.Count, "item_id"),
        .. Table("enemy_description_").CountsUpTo(EnemyId.Count, "id"),
        .. Table("tower_description_").HasRows(TowerId.Count * TowerTier.Count),
        .. AsLongAsEnglish(ReadCommonDescription.Folder + "tutorial_"),
        .. AsLongAsEnglish(ReadCommonDescription.Folder + "tower_skill_description_"),
        .. AsLongAsEnglish("Parameters/Conditions/theme_unlock_parameter_"),
        .. Upgrades(), .. HeroSkills(), .. Ultimates(), .. LoadingTips(), .. Pets(),
    ];

    /// <summary>How many numbers a text asks for, or -1 when its braces are malformed.</summary>
    private static int NumbersIn(string text)
    {
        try
        {
            // This is the highest index plus one, not a count of the braces: "{0} of {0}" gives 1
            // and "{0} of {2}" gives 3, so a skipped index is caught as a wrong number.
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            // No list of values has a length of -1, so malformed text fails the same comparisons
            // as a wrong count and needs no case of its own.
            return -1;
        }
    }

    private TableUnderCheck Table(string prefix) => new(ReadCommonDescription.Folder + prefix + language);

    /// <summary>
    /// The file is looked for first, so that a missing one gets its own message. For English itself
    /// the count is compared with itself, which leaves only that test.
    /// </summary>
    private IEnumerable<string> AsLongAsEnglish(string prefix) => Resources.HasText(prefix + language)
        ? new TableUnderCheck(prefix + language).HasRows(CSVReader.Read(prefix + Languages.English).Count)
        : [$"{prefix}{language}.csv is missing."];

    /// <summary>
    /// Exactly 1 is wanted: a text without a placeholder gives 0 and one that uses {1} gives 2, and
    /// both fail.
    /// </summary>
    private IEnumerable<string> Upgrades()
    {
        var table = Table("global_upgrade_description_");
        return
        [
            .. table.CountsUpTo(GlobalUpgradeId.Count, "upgrade_id"),
            .. table.EveryRow("the description must show its value as {0}.", row => NumbersIn(row.Text("upgrade_description")) == 1),
        ];
    }

    private IEnumerable<string> HeroSkills()
    {
        var table = Table("hero_description_");
        return
        [
            .. table.HasRows(HeroId.Count * HeroSkillParameter.SkillsPerHero),
            .. table.EveryRow("the description must show each of the skill's preview numbers.", row =>
                NumbersIn(row.Text("skill_description"))
                == HeroSkillParameter.Instance.GetNumberOfMainParam(row.Int("id"), row.Int("skill_id"))),
        ];
    }

    /// <summary>
    /// The number of rows is not tested here, since FindProblems already compares this table with
    /// the English one. The values are counted at skill level 0.
    /// </summary>
    private IEnumerable<string> Ultimates()
    {
        var table = Table("tower_skill_description_");
        return
        [
            .. table.EveryRow("the description must start with \"# \".", row => row.Text("ultimate_description").StartsWith("# ")),
            .. table.EveryRow("the description must show each of the skill's preview numbers.", row =>
                NumbersIn(row.Text("ultimate_description"))
                == TowerSkillParameter.Instance.GetListParamNumber(row.Int("id"), row.Int("ultimate_id"), row.Int("skill_id"), 0).Count),
        ];
    }

    /// <summary>
    /// More tips than maps are allowed; only too few are a problem.
    /// </summary>
    private IEnumerable<string> LoadingTips() => TextTipParameter.Instance.GetNumberOfLevel() >= BalanceRules.CampaignMaps
        ? []
        : [$"{ReadCommonDescription.Folder}text_tip_{language}.csv: every map needs a tip."];

    /// <summary>
    /// Has comes before Get, so a missing key is reported without its text being looked up.
    /// </summary>
    private IEnumerable<string> Pets() => CommonData.Instance.petConfig.dataArray
        .Where(pet => !Localization.Has(pet.desc) || NumbersIn(Localization.Get(pet.desc)) != pet.desc_values.Length)
        .Select(pet => $"{TdLocalization.Folder}{language}: \"{pet.desc}\" must show the {pet.desc_values.Length} numbers of its pet.");
}
