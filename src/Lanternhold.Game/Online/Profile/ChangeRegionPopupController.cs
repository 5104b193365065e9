/*
 * Just opens the popup; the region buttons themselves save the choice and close it.
 */
namespace Lanternhold.UserProfile;

/// <summary>The flags to choose from.</summary>
public sealed class ChangeRegionPopupController : GameplayPopupController
{
    public required IReadOnlyList<SelectRegionButtonController> selectRegionButtonController { get; init; }

    public void Init() => OpenWithScaleAnimation();
}
