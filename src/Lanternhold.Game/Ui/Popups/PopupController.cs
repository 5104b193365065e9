namespace Lanternhold;

/// <summary>A popup that notices taps inside and outside its rectangle; what they do is up to the subclass.</summary>
public class PopupController : CustomMonoBehaviour, ITapListener
{
    private readonly TapWatcher taps;

    public PopupController() => taps = new TapWatcher(this);

    public float timeToOpen { get; set; } = 0.2f;

    public float timeToClose { get; set; } = 0.1f;

    public bool isOpen { get; protected set; }

    /// <summary>For a subclass's own opening or closing, to kill before it starts the next.</summary>
    protected Tween? tween { get; set; }

    protected override int UpdateOrder => TapWatcher.UpdateOrder;

    public virtual void OnClickOutsideUp() { }

    public virtual void OnClickOutsideDown() { }

    public virtual void OnClick() { }

    public virtual void Open()
    {
        isOpen = true;
        taps.IgnoreCurrentTap();
    }

    public virtual void Close() => isOpen = false;

    public virtual void CloseWave() => isOpen = false;

    protected override void OnUpdate()
    {
        if (Input.TouchCount > 0 && !GameData.Instance.IsAnyTutorialPopupOpen)
        {
            taps.Check(Node);
        }
    }
}
