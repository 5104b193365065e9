/*
 * Compares the number of active towers with the last one written and sets the label only when it
 * differs.
 */
namespace Lanternhold.Gameplay;

/// <summary>Shows how many towers stand.</summary>
public sealed class TowerCounter : Component
{
    /// <summary>
    /// No count equals -1, so the first update writes even a zero.
    /// </summary>
    private int shown = -1;

    public required Label text { get; init; }

    protected override void OnUpdate()
    {
        if (shown != GameData.Instance.ListActiveTower.Count)
        {
            shown = GameData.Instance.ListActiveTower.Count;
            text.Text = $"{shown}";
        }
    }
}
