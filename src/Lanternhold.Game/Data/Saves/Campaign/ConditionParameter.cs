/*
 * Turns one CSV row into a condition that keeps a switch, a value and a text per theme, and picks
 * the three for a given theme.
 */
namespace Lanternhold;

/// <summary>One kind of unlock condition, with its value and wording for themes 1 and 2.</summary>
public sealed record ConditionParameter(
    int id, string conditionType, bool isEnable_theme1, string condition_theme1, string description_theme1,
    bool isEnable_theme2, string condition_theme2, string description_theme2)
{
    /// <summary>
    /// Only 1 switches a theme on; 0, 2 or -1 all read as off.
    /// </summary>
    public static ConditionParameter From(CsvRow row) => new(
        row.Int("id"), row.Text("condition_type"),
        row.Int("is_enable_theme_1") == 1, row.Text("condition_theme_1"), row.Text("description_theme1"),
        row.Int("is_enable_theme_2") == 1, row.Text("condition_theme_2"), row.Text("description_theme2"));

    /// <summary>
    /// A theme other than 1 or 2, such as 0 or 3, comes back switched off with empty texts instead
    /// of throwing.
    /// </summary>
    public (bool IsEnabled, string Value, string Description) For(int themeID) => themeID switch
    {
        1 => (isEnable_theme1, condition_theme1, description_theme1),
        2 => (isEnable_theme2, condition_theme2, description_theme2),
        _ => (false, "", ""),
    };
}
