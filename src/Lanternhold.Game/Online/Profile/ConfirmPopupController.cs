/*
 * Passes the chosen interaction to the confirm button, which carries it out when clicked, and
 * shows the warning that matches it.
 */
namespace Lanternhold.UserProfile;

/// <summary>Warns what a backup or a restore will overwrite, and asks to go on.</summary>
public sealed class ConfirmPopupController : GameplayPopupController
{
    public ConfirmButtonController confirmButtonController { get; set; } = null!;

    public required Label noti { get; init; }

    public int notiID_backup { get; init; } = NoticeId.BackupWarning;

    public int notiID_restore { get; init; } = NoticeId.RestoreWarning;

    public void Init(CloudDataInteraction interaction)
    {
        OpenWithScaleAnimation();
        confirmButtonController.Init(interaction);
        int notice = interaction == CloudDataInteraction.Backup ? notiID_backup : notiID_restore;
        // The notice text writes a line break as @ and a hyphen as #, so "a@b#c" shows "a" and, on
        // the next line, "b-c".
        noti.Text = NotificationDescription.Instance.GetNotiContent(notice).Replace("@", "\n").Replace("#", "-");
    }
}
