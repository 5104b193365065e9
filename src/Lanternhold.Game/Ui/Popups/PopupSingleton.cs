namespace Lanternhold;

/// <summary>A popup of which a scene has one, whatever its subclass, and that notices taps inside and outside it.</summary>
public class PopupSingleton : SingletonMonoBehaviour<PopupSingleton>, ITapListener
{
    private readonly TapWatcher taps;

    public PopupSingleton() => taps = new TapWatcher(this);

    public bool isOpen { get; protected set; }

    protected override int UpdateOrder => TapWatcher.UpdateOrder;

    public virtual void OnClickOutsideUp() { }

    public virtual void OnClickOutsideDown() { }

    public virtual void OnClick() { }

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

    public virtual void Open() { }

    public virtual void Close() { }

    protected override void OnUpdate()
    {
        if (Input.TouchCount > 0 && !GameData.Instance.IsAnyTutorialPopupOpen)
        {
            taps.Check(Node);
        }
    }
}
