namespace Lanternhold.UserProfile;

/// <summary>Starts the backup or the restore that the player confirmed.</summary>
public sealed class ConfirmButtonController : ButtonController
{
    public CloudDataInteraction cloudDataInteraction { get; private set; }

    public required ConfirmPopupController confirmPopup { get; init; }

    public void Init(CloudDataInteraction interaction) => cloudDataInteraction = interaction;

    // The backup itself keeps its time, and only once every node is written.
    public override void OnClick()
    {
        base.OnClick();
        confirmPopup.CloseWithScaleAnimation();
        if (cloudDataInteraction == CloudDataInteraction.Backup)
        {
            ProfileActions.SignIn?.BackupData();
        }
        else
        {
            ProfileActions.SignIn?.RestoreData();
        }
    }
}
