using System.Collections.Concurrent;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>Sends bots through a range of maps, each on a save of its own, and gathers what happened.</summary>
internal sealed class CampaignTrial(IReadOnlyList<int> maps, int seed)
{
    /// <summary>A player who loses a map tries again, though not for ever.</summary>
    private const int Attempts = 3;

    public ConcurrentQueue<BattleReport> Reports { get; } = [];

    /// <summary>Stalls and logged errors. Each ends the run that met it.</summary>
    public ConcurrentQueue<string> Faults { get; } = [];

    /// <summary>Hard is played with everything; the other levels with what is earned on the way.</summary>
    public void PlayLevel(BattleLevel level, BotStyle style) => Run(game =>
    {
        if (level == BattleLevel.Hard)
        {
            HeadStart.Everything();
        }

        Play(game, style, level);
    });

    public void PlayEverything()
    {
        Action[] runs =
        [
            () => Run(EasyThenNormal),
            () => PlayLevel(BattleLevel.Hard, BotStyle.Player),
            .. BotStyle.All.Except([BotStyle.Player]).Select(style => (Action)(() => PlayLevel(BattleLevel.Normal, style))),
        ];
        Parallel.Invoke(new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, runs);
    }

    private void EasyThenNormal(GameSession game)
    {
        Play(game, BotStyle.Player, BattleLevel.Easy);
        Play(game, BotStyle.Player, BattleLevel.Normal);
    }

    private void Run(Action<GameSession> play)
    {
        try
        {
            using var game = new GameSession(seed);
            play(game);
        }
        catch (Exception fault) when (fault is DriverException or InvalidOperationException)
        {
            Faults.Enqueue(fault.Message);
        }
    }

    private void Play(GameSession game, BotStyle style, BattleLevel level)
    {
        var career = new Career(game, style);
        foreach (int map in maps.Where(map => map >= BalanceGoals.FirstMapOf(style)))
        {
            // A map that stayed lost is in the reports; the rest are still worth playing.
            HeadStart.Reach(map);
            for (int attempt = 0; attempt < (style == BotStyle.Player ? Attempts : 1); attempt++)
            {
                var report = career.Fight(map, level);
                Reports.Enqueue(report);
                Console.WriteLine(report);
                if (report.IsWon)
                {
                    break;
                }
            }
        }
    }
}
