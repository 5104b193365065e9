namespace Lanternhold.Rewards;

/// <summary>The world map's button of the bonus wheel.</summary>
public sealed class BonusWheelButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        WorldMap.UIRootController.Instance.bonusWheelPopup.Init();
    }
}
