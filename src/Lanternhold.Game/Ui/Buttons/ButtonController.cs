namespace Lanternhold;

/// <summary>The base of the game's buttons: a click runs the scene's listeners and sounds. Subclasses add their action.</summary>
public class ButtonController : CustomMonoBehaviour
{
    public OrderedEventDispatcher onClick { get; } = [];

    public virtual void OnClick()
    {
        onClick.Dispatch();
        UISoundManager.Instance.PlayClick();
    }

    /// <summary>For a subclass to refresh its look.</summary>
    public virtual void UpdateButtonStatus() { }
}
