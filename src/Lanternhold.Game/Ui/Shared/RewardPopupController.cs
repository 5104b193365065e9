/*
 * Opens the popup, brings its node in front of its siblings and hands the list of rewards to the
 * item group.
 */
namespace Lanternhold.LifetimePopup;

/// <summary>Shows what the player has just been given.</summary>
public sealed class RewardPopupController : GameplayPopupController
{
    public required GeneralItemGroupController generalItemGroupController { get; init; }

    public void Init(IReadOnlyList<RewardItem> listData)
    {
        OpenWithScaleAnimation();
        Node.MoveToFront();
        generalItemGroupController.InitListItems(listData);
    }
}
