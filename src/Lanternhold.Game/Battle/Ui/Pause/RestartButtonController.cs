/*
 * Only asks, as the restart itself runs from ConfirmGroup. SettingPopupController sets the button
 * each time it opens, unclickable in a tournament, and the tint changes along with it.
 */
namespace Lanternhold.Gameplay.Setting;

/// <summary>Asks whether to begin the battle again.</summary>
public sealed class RestartButtonController : ButtonController
{
    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f, 1f);

    public required Button button { get; init; }
    public required Image image { get; init; }

    public void SetClickable() => (button.Interactable, image.Color) = (true, Color.White);

    public void SetUnClickable() => (button.Interactable, image.Color) = (false, Dimmed);

    public override void OnClick()
    {
        base.OnClick();
        UIRootController.Instance.settingPopupController.InitConfirmGroup(CancelGameType.Restart);
    }
}
