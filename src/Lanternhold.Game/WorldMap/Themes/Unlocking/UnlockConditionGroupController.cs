/*
 * Fills the popup's condition rows by index. HideAll goes first, as filling a row also shows it.
 */
namespace Lanternhold.UnlockTheme;

/// <summary>The rows of the theme-unlock popup.</summary>
public sealed class UnlockConditionGroupController : Component
{
    public required IReadOnlyList<UnlockConditionContent> listUnlockConditionContents { get; init; }

    /// <summary>
    /// ThemeCondition.RowOf gives indexes 0 to 5, so the list needs six rows.
    /// </summary>
    public void InitConditionContent(int index, int conditionType, int themeID, bool isPassedCondition, (int Have, int Need)? progress = null) =>
        listUnlockConditionContents[index].InitContent(conditionType, themeID, isPassedCondition, progress);

    public void HideAll()
    {
        foreach (var row in listUnlockConditionContents)
        {
            row.Hide();
        }
    }
}
