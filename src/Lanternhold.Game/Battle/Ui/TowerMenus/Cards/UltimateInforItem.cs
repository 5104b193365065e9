namespace Lanternhold.Gameplay;

/// <summary>The card of one skill of a branch tower.</summary>
public sealed class UltimateInforItem : Component
{
    // The table writes a description as an item of a list: "# ...".
    private const int BulletLength = 2;

    public required Label ultimateName { get; init; }
    public required Label ultimateDescription { get; init; }

    public void Init(int towerID, int towerLevel, int posX, int skillID)
    {
        Node.LocalPosition = new Vector3(posX, 0f, 0f);
        ultimateName.Text = TowerDescription.Instance.GetTowerUltimateName(towerID, towerLevel, skillID);
        string description = TowerDescription.Instance.GetTowerUltimateDescription(towerID, towerLevel, skillID);
        ultimateDescription.Text = NoticeText.Format(description[Math.Min(BulletLength, description.Length)..]);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
