namespace Lanternhold;

/// <summary>One level of a skill that has a cooldown.</summary>
public abstract class CooldownSkillParam(CsvRow row, bool described = true, string cooldownColumn = "cooldown_time")
    : HeroSkillParam(row, described)
{
    /// <summary>The cooldown in force, which the hero's runes shorten.</summary>
    public float cooldown_time { get; set; } = row.Int(cooldownColumn);

    /// <summary>The cooldown as the table gives it.</summary>
    public float cooldown_time_base { get; } = row.Int(cooldownColumn);
}
