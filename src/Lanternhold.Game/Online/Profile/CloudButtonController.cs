namespace Lanternhold.UserProfile;

/// <summary>Backs up or restores, once the device is online and an account is signed in, after the player confirms.</summary>
public abstract class CloudButtonController(CloudDataInteraction interaction) : ButtonController
{
    public required UserProfilePopupController popup { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        if (!ProfileActions.IsOnline())
        {
            return;
        }

        if (!ProfileActions.IsSignedIn)
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.SignInFirst);
            return;
        }

        popup.InitConfirmPopup(interaction);
    }
}
