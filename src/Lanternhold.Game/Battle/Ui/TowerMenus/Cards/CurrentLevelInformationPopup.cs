/*
 * Takes its figures from the tower when the tower menu is set up for it, and is hidden as that
 * menu closes.
 */
namespace Lanternhold.Gameplay;

/// <summary>The card of the chosen tower as it stands.</summary>
public sealed class CurrentLevelInformationPopup : CustomMonoBehaviour
{
    public required Label nameText { get; init; }
    public required Label typeText { get; init; }
    public required GroupInforController stats { get; init; }

    public void Init(TowerModel tower)
    {
        Open();
        nameText.Text = TowerDescription.Instance.GetTowerName(tower.Id) ?? "";
        typeText.Text = TowerDescription.Instance.GetTowerType(tower.Id) ?? "";
        // These are the original parameters, so the range named here can differ from the buffed
        // one that ShowRange draws.
        stats.Show(tower.OriginalParameter);
    }

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);
}
