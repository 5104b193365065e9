using System.Collections;

namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Listeners that a scene hangs on a component, called in order: <c>OnClicked = { popup.Close, music.Stop }</c>.</summary>
public sealed class OrderedEventDispatcher : IEnumerable<Action?>
{
    public List<Action?> Listeners { get; } = [];

    public int OrbixEventsCount => Listeners.Count;

    public void Add(Action? listener) => Listeners.Add(listener);

    /// <summary>Calls every listener, those added on the way included. A listener's error ends the dispatch.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < Listeners.Count; i++)
        {
            Listeners[i]?.Invoke();
        }
    }

    public IEnumerator<Action?> GetEnumerator() => Listeners.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
