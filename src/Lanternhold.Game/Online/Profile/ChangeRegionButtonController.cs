/*
 * Draws the flag from the region code saved in the profile, once when the button starts and again
 * whenever the profile popup calls RefreshFlag while it redraws the player's details.
 */
namespace Lanternhold.UserProfile;

/// <summary>Shows the player's flag, and opens the choice of regions.</summary>
public sealed class ChangeRegionButtonController : ButtonController
{
    public required Image image { get; init; }

    public required ChangeRegionPopupController changeRegionPopupController { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        changeRegionPopupController.Init();
    }

    public void RefreshFlag() => image.Sprite = CountryFlag.Of(ReadWriteDataUserProfile.Instance.GetUserRegionCode());

    protected override void OnStarted() => RefreshFlag();
}
