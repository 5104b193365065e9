namespace Lanternhold.WorldMap;

/// <summary>The world map's settings. Each of its controls looks after itself.</summary>
public sealed class SettingPopupController : GameplayPopupController
{
    public void Init() => OpenWithScaleAnimation();
}
