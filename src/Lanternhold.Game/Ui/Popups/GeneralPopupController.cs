/*
 * Open and Close each set isOpen, the node's active state and the sound together.
 */
namespace Lanternhold;

/// <summary>A popup that is simply shown and hidden, with a sound.</summary>
public class GeneralPopupController : CustomMonoBehaviour
{
    public bool isOpen { get; protected set; }

    public virtual void Open()
    {
        isOpen = true;
        Node.SetActive(true);
        UISoundManager.Instance.PlayOpenPopup();
    }

    public virtual void Close()
    {
        isOpen = false;
        Node.SetActive(false);
        UISoundManager.Instance.PlayClosePopup();
    }

    /// <summary>
    /// Goes by isOpen and not by the node, so an override of Open or Close has to keep that flag
    /// true to what is shown.
    /// </summary>
    public virtual void Toggle()
    {
        if (isOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }
}
