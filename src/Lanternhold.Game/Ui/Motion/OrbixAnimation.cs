namespace Lanternhold;

/// <summary>An animation that is nothing but the listeners a scene hangs on its start and stop.</summary>
public sealed class OrbixAnimation : Component
{
    public OrderedEventDispatcher play { get; } = [];

    public OrderedEventDispatcher stop { get; } = [];

    public bool isRunning { get; private set; }

    public void Play()
    {
        isRunning = true;
        play.Dispatch();
    }

    public void Stop()
    {
        isRunning = false;
        stop.Dispatch();
    }
}
