using System.Collections.Concurrent;
using Lanternhold.Data;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>
/// The bot plays the daily trial day after day, from the world map's button, on a save that has just reached it.
/// A new day begins with a start on the next day, as a player's does; the first week is the shipped one, later weeks are drawn.
/// </summary>
internal sealed class TrialWeek(int seed, int weeks)
{
    private const int Days = ReadWriteDataDailyTrial.maxDay + 1;

    /// <summary>A player who loses a trial day tries again that day, though not for ever.</summary>
    private const int Attempts = 3;

    public ConcurrentQueue<BattleReport> Reports { get; } = [];

    public ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>The trial is fought at the level of the last campaign battle, whatever it was.</summary>
    public void Play(BattleLevel level, BotStyle style)
    {
        try
        {
            using var game = new GameSession(seed);
            game.OpenTrial();
            game.GoTo(SceneName.WorldMap);
            new Quartermaster(game).Spend();
            for (int day = 0; day < weeks * Days; day++)
            {
                FightDay(game, level, style, day % Days);
                game.Restart(TimeSpan.FromDays(1), seed: seed + day + 1);
            }
        }
        catch (Exception fault) when (fault is DriverException or InvalidOperationException)
        {
            Faults.Enqueue($"trial on {level}: {fault.Message}");
        }
    }

    private void FightDay(GameSession game, BattleLevel level, BotStyle style, int day)
    {
        if (ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex() != day)
        {
            throw new DriverException($"The trial stands at day {ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex()}, not {day}.");
        }

        var career = new Career(game, style);
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            MiddleDelivery.Instance.BattleLevel = level;
            game.GoTo(SceneName.WorldMap);
            game.Wait(1f);
            game.EnterTrialByPointer();
            var bot = new BattleBot(game, style);
            bot.Play();
            var report = BattleReport.Take(style, bot.Seconds) with { Map = day };
            Reports.Enqueue(report);
            Console.WriteLine($"trial day {day} {report}");
            career.GoHome();
            game.FailOnErrors();
            if (report.IsWon)
            {
                return;
            }
        }
    }
}
