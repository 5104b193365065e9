namespace Lanternhold.Gameplay.Setting;

/// <summary>Asks whether to leave for the world map.</summary>
public sealed class QuitButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.settingPopupController.InitConfirmGroup(CancelGameType.Quit);
    }
}
