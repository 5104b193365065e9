namespace Lanternhold.WorldMap;

/// <summary>A popup that the world map makes ahead of need. It waits out of sight until it is opened.</summary>
public abstract class StandingPopup<T> : GameplayPopupController where T : StandingPopup<T>
{
    private static readonly AppSlot<T?> _instance = new();

    public static T Instance => Existing ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    /// <summary>None outside the world map, and before the popup has been made.</summary>
    public static T? Existing => _instance.Value.OrNull();

    protected override void OnCreated()
    {
        _instance.Value = (T)this;
        Node.SetActive(isOpen);
    }
}
