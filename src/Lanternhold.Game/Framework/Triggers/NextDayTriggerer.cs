/*
 * Polls the local date and dispatches onNewDay when it is later than the stored one, just once
 * even if several days went by between two updates. Enabling starts again from today, and a clock
 * set back triggers nothing.
 */
namespace Lanternhold.WYX.Core.HelperComponent;

/// <summary>Reports each local midnight that passes while it is enabled.</summary>
public sealed class NextDayTriggerer : Component
{
    private DateTime lastSavedDate;

    public OrderedEventDispatcher onNewDay { get; init; } = [];

    protected override void OnEnabled() => lastSavedDate = Time.LocalNow.Date;

    protected override void OnUpdate()
    {
        if (Time.LocalNow.Date > lastSavedDate)
        {
            lastSavedDate = Time.LocalNow.Date;
            onNewDay.Dispatch();
        }
    }
}
