using Lanternhold.Data;

namespace Lanternhold.Playtest;

/// <summary>What the trial's tables are tuned for: every day of a week can be won, at any level.</summary>
internal static class TrialGoals
{
    private const int Days = ReadWriteDataDailyTrial.maxDay + 1;

    public static IEnumerable<(bool Holds, string Text)> Judge(IEnumerable<BattleReport> reports, int weeks)
    {
        foreach (var run in reports.GroupBy(report => report.Level).OrderBy(run => run.Key))
        {
            // A lost day is played again, so only a day's last battle says whether it was won.
            int won = run.Count(report => report.IsWon);
            int defeats = run.Count() - won;
            yield return (won == weeks * Days, $"the trial on {run.Key} wins {won} of {weeks * Days} days, after {defeats} defeats");
        }
    }
}
