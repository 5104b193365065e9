namespace Lanternhold.UserProfile;

/// <summary>Signs in with one kind of account; greyed while that kind is signed in.</summary>
public abstract class SignInButtonController : ButtonController
{
    public required Button button { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        if (ProfileActions.IsOnline() && ProfileActions.SignIn is { } service)
        {
            LogIn(service);
        }
    }

    public override void UpdateButtonStatus() => button.Interactable = ProfileActions.SignIn is not { } service || !IsSignedIn(service);

    protected abstract void LogIn(IUserProfile service);

    protected abstract bool IsSignedIn(IUserProfile service);
}
