namespace Lanternhold.WYX.Core.Architecture.UI;

/// <summary>Turns a refresh into an event.</summary>
public sealed class UIRefresherEvent : Component, IUIRefresher
{
    public OrderedEventDispatcher onRefresh { get; init; } = [];

    public void Refresh() => onRefresh.Dispatch();
}
