namespace Lanternhold;

/// <summary>One level of a hero's skill. Distances are table pixels, times milliseconds and chances percent.</summary>
/// <param name="described">False for the tables that have no "description" column.</param>
public abstract class HeroSkillParam(CsvRow row, bool described = true)
{
    /// <summary>The level as the file gives it; look-ups go by position instead.</summary>
    public int skill_level { get; } = row.Int("skill_level");

    public string description { get; } = described ? row.Text("description") : "";

    /// <summary>The one or two numbers that the hero camp shows in the skill's description.</summary>
    public abstract float[] Previews { get; }
}
