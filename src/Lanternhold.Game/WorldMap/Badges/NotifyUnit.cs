namespace Lanternhold.Notify;

/// <summary>The rule behind one red dot of the world map.</summary>
public abstract class NotifyUnit : Component
{
    public OrderedEventDispatcher onShowNotify { get; } = [];

    public OrderedEventDispatcher onNotShowNotify { get; } = [];

    protected static int Frontier => ReadWriteDataMap.Instance.GetMapIDUnlocked();

    public void CheckCondition() => (ShouldShowNotify() ? onShowNotify : onNotShowNotify).Dispatch();

    public abstract bool ShouldShowNotify();
}
