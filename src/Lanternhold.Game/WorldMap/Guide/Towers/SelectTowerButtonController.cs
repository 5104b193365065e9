/*
 * Ties a button to one tower id and level, which Init sets and the tower page reads for locking
 * and display. A click hands this entry to that page's Select.
 */
namespace Lanternhold.Guide;

/// <summary>The guide's entry for one tower at one level.</summary>
public sealed class SelectTowerButtonController : GuideEntryButton
{
    public int towerID { get; private set; }

    public int towerLevel { get; private set; }

    public void Init(int towerID, int towerLevel)
    {
        (this.towerID, this.towerLevel) = (towerID, towerLevel);
        Node.Name = $"Tower{towerID}_{towerLevel}";
        normalImage.Sprite = Resources.Sprite(GuidePictures.Tower(towerID, towerLevel));
    }

    public override void OnClick()
    {
        base.OnClick();
        GuidePopupController.Instance.guideTowerController.Select(this);
    }
}
