namespace Lanternhold.UserProfile;

/// <summary>Signs out of both accounts and of the cloud; greyed while neither is signed in.</summary>
public sealed class LogoutButtonController : ButtonController
{
    public required Button button { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        if (ProfileActions.IsOnline() && ProfileActions.SignIn is { } service)
        {
            service.LogOut_Google();
            service.LogOut_Facebook();
            service.FirebaseSignOut();
        }
    }

    public override void UpdateButtonStatus() => button.Interactable = ProfileActions.IsSignedIn;
}
