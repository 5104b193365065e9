using System.Collections.Concurrent;

namespace Lanternhold.Engine;

/// <summary>Carries callbacks from any thread to the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> callbacks = new();

    public void Post(Action callback) => callbacks.Enqueue(callback);

    internal void Drain()
    {
        // What a callback posts waits a frame, so that a chain of them cannot hold the frame for ever.
        for (int left = callbacks.Count; left > 0 && callbacks.TryDequeue(out var callback); left--)
        {
            Log.Guard(callback);
        }
    }
}
