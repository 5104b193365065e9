/*
 * Runs the click handling of the base button, then initialises the settings popup.
 */
namespace Lanternhold.WorldMap;

/// <summary>Opens the settings.</summary>
public sealed class SettingButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.settingPopupController.Init();
    }
}
