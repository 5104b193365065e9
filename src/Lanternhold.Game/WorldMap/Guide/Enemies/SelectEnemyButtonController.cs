/*
 * Ties a button to one enemy id, which Init must set before the first click, because the click
 * hands this entry to the enemy page's Select.
 */
namespace Lanternhold.Guide;

/// <summary>The guide's entry for one kind of enemy.</summary>
public sealed class SelectEnemyButtonController : GuideEntryButton
{
    public int enemyID { get; private set; }

    public void Init(int enemyID)
    {
        this.enemyID = enemyID;
        Node.Name = $"Enemy{enemyID}";
        normalImage.Sprite = Resources.Sprite(GuidePictures.EnemyPortrait(enemyID));
    }

    public override void OnClick()
    {
        base.OnClick();
        GuidePopupController.Instance.guideEnemyController.Select(this);
    }
}
