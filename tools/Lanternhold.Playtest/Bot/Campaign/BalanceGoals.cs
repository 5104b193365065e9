using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>What the tables are tuned for: every map can be won, and none by doing little.</summary>
internal static class BalanceGoals
{
    private const float ShortestMinutes = 3;
    private const float LongestMinutes = 15;

    /// <summary>Doing nothing may win the first map, and one kind of tower the first land.</summary>
    public static int FirstMapOf(BotStyle style) => style == BotStyle.Player ? 0 : style == BotStyle.WavesOnly ? 1 : 6;

    /// <param name="mapCount">Shares of the campaign are only judged when all of it was played.</param>
    public static IEnumerable<(bool Holds, string Text)> Judge(IEnumerable<BattleReport> reports, int mapCount)
    {
        bool isWhole = mapCount > ReadWriteDataMap.currentMapIDMax;
        foreach (var run in reports.GroupBy(report => (report.Style, report.Level)).OrderBy(run => (run.Key.Style.Name, run.Key.Level)))
        {
            var (style, level) = run.Key;
            int played = run.DistinctBy(report => report.Map).Count();
            var won = run.Where(report => report.IsWon).ToList();
            string who = $"{style.Name} on {level}";
            if (style != BotStyle.Player)
            {
                int lost = played - won.Count;
                yield return (style == BotStyle.WavesOnly ? lost == played : !isWhole || 3 * lost >= played, $"{who} loses {lost} of {played}");
                continue;
            }

            yield return (won.Count == played, $"{who} wins {won.Count} of {played}, after {run.Count() - won.Count} defeats");
            int costly = run.Where(report => report.LivesLost > 0).DistinctBy(report => report.Map).Count();
            yield return (level != BattleLevel.Normal || !isWhole || 3 * costly >= played, $"{who} loses lives on {costly} of {played}");
            if (won.Count > 0)
            {
                var (shortest, longest) = (won.Min(report => report.Minutes), won.Max(report => report.Minutes));
                yield return (shortest >= ShortestMinutes && longest <= LongestMinutes, $"{who} takes {shortest:0.0} to {longest:0.0} minutes");
            }
        }
    }
}
