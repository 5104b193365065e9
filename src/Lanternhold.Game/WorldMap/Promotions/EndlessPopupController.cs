namespace Lanternhold.Endless;

/// <summary>Tells the player about endless battles.</summary>
public sealed class EndlessPopupController : GameplayPopupController
{
    public void Init() => OpenWithScaleAnimation();
}
