namespace Lanternhold.GiftcodeSystem;

/// <summary>Closes the gift-code popup and forgets what was typed.</summary>
public sealed class CancelButtonController : ButtonController
{
    public required GiftCodePopupController giftCodePopupController { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        giftCodePopupController.CancelGiftCode();
    }
}
