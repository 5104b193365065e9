namespace Lanternhold.DailyTrial;

/// <summary>The trial week on the world map, with a way into today's battle.</summary>
public sealed class DailyTrialPopupController : GameplayPopupController
{
    public required DailyTabsGroupController dailyTabsGroupController { get; init; }

    public void Init()
    {
        OpenWithScaleAnimation();
        dailyTabsGroupController.InitTabsData();
    }
}
