namespace Lanternhold;

/// <summary>The table of one hero skill, whatever its row type, with the numbers that the hero camp shows for each level.</summary>
public abstract class HeroSkillParameterBasic
{
    public List<float> mainParam0 { get; } = [];

    /// <summary>Empty for a skill that shows one number.</summary>
    public List<float> mainParam1 { get; } = [];

    public abstract IReadOnlyList<HeroSkillParam> Rows { get; }

    public abstract void AddRow(CsvRow row);
}
