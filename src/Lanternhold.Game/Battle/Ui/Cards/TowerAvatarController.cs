namespace Lanternhold.Gameplay.NewTower;

/// <summary>Writes a tower's name and level, in the player's language, when it is first shown.</summary>
public sealed class TowerAvatarController : Component
{
    public required Label towerNameText { get; init; }

    public required Label towerLevelText { get; init; }

    public int towerID { get; set; }

    public int towerLevel { get; set; }

    protected override void OnStarted()
    {
        towerNameText.Text = TowerDescription.Instance.GetTowerName(towerID) ?? "";
        towerLevelText.Text = $"{GameTools.GetLocalization("LEVEL")} {towerLevel + 1}";
    }
}
