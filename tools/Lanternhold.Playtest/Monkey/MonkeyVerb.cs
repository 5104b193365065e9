/*
 * Turns the command line into a list of runs, one for each pair of seed and save, and plays them
 * side by side. Each run gets an equal share of the inputs and prints its line when it ends; once
 * all have ended, MonkeyReport.Summarise prints the totals and its result becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Lanternhold.Playtest;

/// <summary><c>./dev monkey</c>: random input on the real scenes over several seeds, from a new save and an advanced one.</summary>
public sealed class MonkeyVerb : IVerb
{
    private readonly Option<int> taps = new("--taps")
    {
        Description = "Inputs in all, shared among the runs.",
        DefaultValueFactory = _ => 200_000,
        HelpName = "N",
    };

    private readonly Option<int> seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1, HelpName = "N" };

    private readonly Option<int> seeds = new("--seeds") { Description = "How many seeds, one after another.", DefaultValueFactory = _ => 4 };

    private readonly Option<string> save = new("--save")
    {
        Description = "The save that each seed starts on: a new player's, an advanced one, or both in turn.",
        DefaultValueFactory = _ => "both",
    };

    /// <summary>
    /// A quarter of the processors, held between 1 and 4: 2 processors give 1 job, 12 give 3 and 32
    /// give 4.
    /// </summary>
    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "Runs played side by side.",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 4, 1, 4),
    };

    private readonly Option<bool> dev = new("--dev")
    {
        Description = "Shows the developer tools, as ./play --dev does. The wave tool logs an error, as it should, for a map with no table.",
    };

    public Command CreateCommand()
    {
        save.AcceptOnlyFromAmong("new", "advanced", "both");
        var command = new Command("monkey", "Random clicks, drags, keys and clock jumps on the real scenes; fails on a logged error, a missing picture or text, or a dead end.")
        {
            taps, seed, seeds, save, jobs, dev,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult arguments)
    {
        StartingSave[] saves = arguments.GetValue(save) switch
        {
            "new" => [StartingSave.New],
            "advanced" => [StartingSave.Advanced],
            _ => [StartingSave.New, StartingSave.Advanced],
        };
        int first = arguments.GetValue(seed);
        // Seeds count up from the first, and a seed's saves stand next to each other. A seed count
        // below 1 still gives one seed, so the division below never meets an empty list.
        var runs = Enumerable.Range(first, Math.Max(1, arguments.GetValue(seeds))).SelectMany(s => saves.Select(kind => (Seed: s, Save: kind))).ToList();
        // The defaults make 4 seeds × 2 saves = 8 runs of 25,000 inputs. The division drops the
        // remainder, and each run plays at least one input, so 3 taps over 8 runs play 8.
        int each = Math.Max(1, arguments.GetValue(taps) / runs.Count);

        var watch = Stopwatch.StartNew();
        var reports = new MonkeyReport[runs.Count];
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, arguments.GetValue(jobs)) }, run =>
        {
            // Each run writes only its own slot, so the array needs no lock and the summary keeps
            // the order of the list, whichever run ends first.
            reports[run] = MonkeyReport.Play(runs[run].Seed, runs[run].Save, each, arguments.GetValue(dev));
            Console.WriteLine(reports[run].Line);
        });

        return MonkeyReport.Summarise(reports, watch.Elapsed);
    }
}
