/*
 * Saves its region code to the profile and closes the popup, then sends the same code to the
 * player's tournament entries in the cloud.
 */
namespace Lanternhold.UserProfile;

/// <summary>One region of the choice: takes it for the profile and for the player's tournament entries.</summary>
public sealed class SelectRegionButtonController : ButtonController
{
    public required Image image { get; init; }

    public required ChangeRegionPopupController popup { get; init; }

    public string countryCode { get; private set; } = CountryFlag.DefaultCode;

    public void Init(string code)
    {
        countryCode = code;
        image.Sprite = CountryFlag.Of(code);
    }

    public override void OnClick()
    {
        base.OnClick();
        var profile = ReadWriteDataUserProfile.Instance;
        profile.SetRegionCode(countryCode);
        popup.CloseWithScaleAnimation();
        string uid = profile.GetUserID();
        // The uid becomes part of a database path, so it must be a valid key; without one only the
        // cloud write is skipped, as the profile is already saved.
        if (uid.Length == 0 || uid == "empty" || !CloudPath.IsKey(uid))
        {
            return;
        }

        var update = new Dictionary<string, object?> { [$"Tournament/Users/{uid}/country"] = countryCode };
        // Group ids start at 0; group 12 and uid abc add the path
        // Tournament/Curseasongroups/12/abc/country to the same update.
        if (GameTools.tourUserSelfInfo is { curgroupid: >= 0 } self)
        {
            update[$"Tournament/Curseasongroups/{self.curgroupid}/{uid}/country"] = countryCode;
        }

        PlatformSpecificServicesProvider.Services.DataCloudSaver?.UpdateData(update, "");
    }
}
