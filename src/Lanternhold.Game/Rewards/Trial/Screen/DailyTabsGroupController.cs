namespace Lanternhold.DailyTrial;

/// <summary>The row of the week's seven day tabs.</summary>
public sealed class DailyTabsGroupController : Component
{
    public IReadOnlyList<DailyTab> listDailyTabs { get; init; } = [];

    public void InitTabsData()
    {
        foreach (var tab in listDailyTabs)
        {
            tab.Init();
        }
    }
}
