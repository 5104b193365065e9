namespace Lanternhold.Rewards;

/// <summary>The popup of the bonus wheel. It cannot be closed while the wheel turns.</summary>
public sealed class BonusWheelPopupController : GameplayPopupController
{
    public required BonusSpin bonusSpin { get; init; }

    public void Init()
    {
        OpenWithScaleAnimation();
        bonusSpin.Init();
    }

    public void TryClose()
    {
        if (!bonusSpin.spin && !bonusSpin.stopspin)
        {
            CloseWithScaleAnimation();
        }
    }
}
