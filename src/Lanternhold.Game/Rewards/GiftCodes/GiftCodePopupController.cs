/*
 * Takes the typed code from the player to GiftCodeManager. Init requests the remote settings, then
 * opens the popup and focuses the field. Sending and cancelling both end in
 * CloseWithScaleAnimation, which clears the text.
 */
namespace Lanternhold.GiftcodeSystem;

/// <summary>The popup in which a gift code is typed. Closing it empties the field.</summary>
public sealed class GiftCodePopupController : GameplayPopupController
{
    public required TextField inputField { get; init; }

    public required GiftCodeManager giftCodeManager { get; init; }

    public void Init()
    {
        ApplicationEntry.Instance.ReadWriteRemoteSettingData.FetchEnviroment();
        OpenWithScaleAnimation();
        inputField.Focus();
    }

    public void TryToSendGiftCode()
    {
        if (!StaticMethod.IsInternetConnectionAvailable())
        {
            RewardNotices.Show(NoticeId.NoInternet);
            return;
        }

        if (inputField.Text.Length == 0)
        {
            RewardNotices.Show(NoticeId.GiftCodeEmpty);
            return;
        }

        // The text must be submitted before closing, which empties the field. The popup closes
        // whether or not the code was accepted.
        giftCodeManager.SubmitGiftCode(inputField.Text);
        CloseWithScaleAnimation();
    }

    public void CancelGiftCode() => CloseWithScaleAnimation();

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        inputField.Text = "";
    }
}
