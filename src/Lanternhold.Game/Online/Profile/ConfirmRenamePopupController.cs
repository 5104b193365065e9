/*
 * Compares the gem balance with the rename cost, then lets the name popup save the name still in
 * its input field and close, and takes the gems.
 */
namespace Lanternhold.UserProfile;

/// <summary>Asks the player to pay gems for a second or later change of name.</summary>
public sealed class ConfirmRenamePopupController : GameplayPopupController
{
    public ChangeNamePopupController changeNamePopupController { get; set; } = null!;

    public void Init() => OpenWithScaleAnimation();

    public void ConfirmRename()
    {
        int cost = ReadWriteDataUserProfile.Instance.GetRenameCost();
        // A balance equal to the cost is enough; below it, the name and the gems stay unchanged
        // and this popup stays open.
        if (ReadWriteDataPlayerCurrency.Instance.GetCurrentGem() < cost)
        {
            LifetimeCanvas.Instance.NotifyPopupController.Init(
                NotificationDescription.Instance.GetNotiContent(NoticeId.NotEnoughGems), isShowButtonFreeResources: true, isShowButtonGoToStore: true);
            return;
        }

        changeNamePopupController.Rename();
        ReadWriteDataPlayerCurrency.Instance.ChangeGem(-cost, isDispatchEventChange: true);
        CloseWithScaleAnimation();
    }
}
