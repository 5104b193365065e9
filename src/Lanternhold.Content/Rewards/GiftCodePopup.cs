/*
 * Builds the code field and its buttons around one GiftCodePopupController, which Cancel and
 * Confirm reach through small controllers of their own, while the close button calls its
 * CancelGiftCode directly.
 */
using Lanternhold.GiftcodeSystem;

namespace Lanternhold.Content;

/// <summary>The popup in which a gift code is typed.</summary>
internal static class GiftCodePopup
{
    public static void Build(Node root)
    {
        var popup = root.AsPopup(620, 380, NoticeId.GiftCode);
        popup.Body.Icon(Icons.Gift, TopLeft(84, 84, 0, 4), "Gift");
        popup.Body.Label(Style.Body.Sized(22).Left, Keyed("GIFT_CODE_TEXT"), Within(100, 0, 0, 110));
        var field = popup.Body.TextField("Code", NoticeId.EnterGiftCode, Bottom(460, 56, y: 16), limit: 24);
        var cancel = popup.Button("Cancel", Tone.Red, NoticeId.Cancel, 200);
        var confirm = popup.Button("Confirm", Tone.Green, NoticeId.Confirm, 200);
        // The manager sits on the root and the controller on the popup; both must exist before the
        // buttons below are given the controller.
        var controller = popup.Add(new GiftCodePopupController { inputField = field, giftCodeManager = root.Add(new GiftCodeManager()) });
        cancel.Runs(new CancelButtonController { giftCodePopupController = controller });
        confirm.Runs(new ConfirmButtonController { giftCodePopupController = controller });
        popup.CloseButton(controller.CancelGiftCode);
    }
}
