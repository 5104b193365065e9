/*
 * Keeps the Available and Confirm states of the button and watches for presses outside it.
 * Subclasses decide which step a click runs, and override the outside hooks to withdraw the
 * confirmation, since the hooks do nothing here.
 */
namespace Lanternhold.Gameplay;

/// <summary>The two-tap behaviour of a wave call button, which a press anywhere else withdraws.</summary>
public class ControlWaveButtonController : GameplayButtonController
{
    /// <summary>Shown while the button waits for the confirming tap.</summary>
    public required Node confirmImage { get; init; }

    public ButtonStatus buttonStatus { get; private set; }

    public virtual void DisableConfirm()
    {
        buttonStatus = ButtonStatus.Available;
        confirmImage.SetActive(false);
    }

    protected virtual void OnClickAvailable()
    {
        buttonStatus = ButtonStatus.Confirm;
        confirmImage.SetActive(true);
    }

    /// <summary>
    /// Hides the mark but leaves buttonStatus at Confirm, until DisableConfirm sets it back.
    /// </summary>
    protected virtual void OnConfirm() => confirmImage.SetActive(false);

    protected virtual void OnClickOutsideDown() { }

    protected virtual void OnClickOutsideUp() { }

    protected override void OnUpdate()
    {
        var isPressOrRelease = Input.PointerDown || Input.PointerUp;
        if (!isPressOrRelease || GameData.Instance.IsAnyTutorialPopupOpen || Node.Widget().Contains(Input.PointerPosition))
        {
            return;
        }

        // A press and a release in the same frame count as a press only.
        if (Input.PointerDown)
        {
            OnClickOutsideDown();
        }
        else
        {
            OnClickOutsideUp();
        }
    }
}
