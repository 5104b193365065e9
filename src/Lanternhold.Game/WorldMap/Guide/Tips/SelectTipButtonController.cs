/*
 * Shows its tip's name whenever the page calls ShowName, and on a click hands itself to the tips
 * page's Select.
 */
namespace Lanternhold.Guide;

/// <summary>The guide's entry for one tip.</summary>
public sealed class SelectTipButtonController : ButtonController
{
    public required int tipID { get; init; }

    public required Label tipName { get; init; }

    public void ShowName() => tipName.Text = GameplayTipsDescription.Instance.GetName(tipID);

    public override void OnClick()
    {
        base.OnClick();
        GuidePopupController.Instance.guideTipsController.Select(this);
    }
}
