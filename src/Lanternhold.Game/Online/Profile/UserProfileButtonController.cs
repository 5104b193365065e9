namespace Lanternhold.UserProfile;

/// <summary>The world map's door to the profile.</summary>
public sealed class UserProfileButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        WorldMap.UIRootController.Instance.userProfilePopupController.Init();
    }
}
