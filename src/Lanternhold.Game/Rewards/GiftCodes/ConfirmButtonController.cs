/*
 * Hands the click to the popup, which checks the connection and the text before it submits
 * anything.
 */
namespace Lanternhold.GiftcodeSystem;

/// <summary>Sends the typed gift code.</summary>
public sealed class ConfirmButtonController : ButtonController
{
    public required GiftCodePopupController giftCodePopupController { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        giftCodePopupController.TryToSendGiftCode();
    }
}
