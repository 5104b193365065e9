namespace Lanternhold.UserProfile;

/// <summary>Opens the name popup with an empty field.</summary>
public sealed class ChangeNameButtonController : ButtonController
{
    public required ChangeNamePopupController changeNamePopupController { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        changeNamePopupController.Init();
    }
}
