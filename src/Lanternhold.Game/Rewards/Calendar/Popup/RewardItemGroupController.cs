/*
 * Fills the day tiles from the config rows, then marks them from the save; Init comes first,
 * because RefreshStatus looks up each claim by the day that Init stored.
 */
namespace Lanternhold.DailyReward;

/// <summary>The calendar of all thirty days, with the claimed ones marked.</summary>
public sealed class RewardItemGroupController : CalendarPanel
{
    public IReadOnlyList<DailyRewardItem> listDailyRewardItem { get; init; } = [];

    public void Init()
    {
        Show();
        var rows = CommonData.Instance.dailyRewardConfig.dataArray;
        // The shorter list sets the end: 30 tiles with 28 rows fill days 0 to 27.
        for (int day = 0; day < listDailyRewardItem.Count && day < rows.Length; day++)
        {
            listDailyRewardItem[day].Init(day, rows[day]);
        }
    }

    public void RefreshStatus()
    {
        Show();
        foreach (var item in listDailyRewardItem)
        {
            item.RefreshStatus();
        }
    }
}
