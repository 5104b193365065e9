namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Reports the game going to the background and coming back.</summary>
public sealed class ApplicationLostFocusTriggerer : Component
{
    public OrderedEventDispatcher onLost { get; init; } = [];

    public OrderedEventDispatcher onGot { get; init; } = [];

    protected override void OnFocus(bool hasFocus)
    {
        WYXLog.Log(hasFocus ? "App got focus" : "App lost focus");
        (hasFocus ? onGot : onLost).Dispatch();
    }
}
