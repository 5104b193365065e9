using Lanternhold.Gameplay.Setting;

namespace Lanternhold.Content;

/// <summary>The pause screen, and the question that it asks before a battle is given up.</summary>
internal static class PausePopup
{
    /// <summary>Three buttons share the row, wide enough for "Restart" and "Resume" in the languages that say them at length.</summary>
    private const float ButtonWidth = 240f;

    public static void Build(Node root)
    {
        var popup = root.AsPopup(850, 330, NoticeId.Paused);
        popup.Window.LocalPosition = new Vector3(0f, SettingPopupController.OffScreenY, 0f);
        popup.Body.SettingSwitches(Fill());

        popup.Button("Quit", Tone.Red, NoticeId.Quit, ButtonWidth, Icons.Home).Runs(new QuitButtonController());
        var restart = popup.Button("Restart", Tone.Blue, NoticeId.Restart, ButtonWidth, Icons.Restart);
        var resume = popup.Button("Resume", Tone.Green, NoticeId.Resume, ButtonWidth, Icons.Play);
        var controller = popup.Add(new SettingPopupController
        {
            settingPanel = popup.Window,
            restartButtonController = restart.Runs(new RestartButtonController { button = restart, image = restart.Face() }),
            confirmGroup = root.Popup("Confirm", 600, 290, title: null, BuildQuestion),
        });
        resume.OnClick(controller.Close);
        popup.CloseButton(controller.Close);
    }

    private static ConfirmGroup BuildQuestion(PopupView popup)
    {
        // The pause screen has darkened the field already.
        popup.Backdrop.Hidden();
        var group = popup.Add(new ConfirmGroup { warning = popup.Body.Label(Style.Body.Sized(25), "", Fill(), "Question") });
        popup.Button("Yes", Tone.Red, NoticeId.Yes).OnClick(group.Click_YES);
        popup.Button("No", Tone.Green, NoticeId.No).OnClick(group.Click_NO);
        return group;
    }
}
