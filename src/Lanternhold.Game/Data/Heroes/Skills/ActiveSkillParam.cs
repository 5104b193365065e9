namespace Lanternhold;

/// <summary>One level of the skill that the player casts.</summary>
public abstract class ActiveSkillParam(CsvRow row, bool described = true) : CooldownSkillParam(row, described)
{
    /// <summary>The skill is cast as soon as its button is tapped.</summary>
    public const string TapToUse = "TapToUse";

    /// <summary>A tap on the button selects the skill and a tap on the map casts it there.</summary>
    public const string TapNClickToUse = "TapNClickToUse";

    public string use_type { get; } = row.Text("use_type");
}
