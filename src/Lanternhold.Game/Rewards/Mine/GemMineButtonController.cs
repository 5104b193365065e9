/*
 * Each click asks the world map's mine popup to open, with no condition checked here.
 */
namespace Lanternhold.Rewards;

/// <summary>The world map's gem-mine button.</summary>
public sealed class GemMineButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        WorldMap.UIRootController.Instance.gemMinePopup.OpenWithScaleAnimation();
    }
}
