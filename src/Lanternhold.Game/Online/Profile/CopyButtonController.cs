/*
 * Copies the text of the label as it is shown, not the id held in the profile; an empty label
 * leaves the clipboard untouched, and a toast reports either result.
 */
namespace Lanternhold.UserProfile;

/// <summary>Puts the shown player id on the clipboard.</summary>
public sealed class CopyButtonController : ButtonController
{
    public required Label userID { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        var toast = LifetimeCanvas.Instance.ToastPopupController;
        if (userID.Text.Length == 0)
        {
            toast.Init(GameTools.GetLocalization("COPY_USERID_NOT_SUCCESS"));
            return;
        }

        Input.Clipboard = userID.Text;
        toast.Init(GameTools.GetLocalization("COPY_USERID_SUCCESS"));
    }
}
