namespace Lanternhold.Gameplay.NewTower;

/// <summary>Writes a tower's name and level when it is first shown.</summary>
public sealed class TowerAvatarController : Component
{
    public required Label towerNameText { get; init; }

    public required Label towerLevelText { get; init; }

    public int towerID { get; set; }

    public int towerLevel { get; set; }

    protected override void OnStarted()
    {
        towerNameText.Text = TowerDescription.Instance.GetTowerName(towerID) ?? "";
        towerLevelText.Text = $"Level {towerLevel + 1}";
    }
}
