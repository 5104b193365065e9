/*
 * Plays single monkey runs and turns the results of all of them into one printed summary and an
 * exit code. Play makes a Monkey, lets it spend its inputs and hands its findings to a report.
 * Summarise needs the reports of all runs at once, because it merges their screens and warnings
 * before it lists the problems.
 */
namespace Lanternhold.Playtest;

/// <summary>What one monkey run saw: its inputs and their speed, the screens it reached and its problems.</summary>
public sealed record MonkeyReport(int Seed, StartingSave Save, int Inputs, TimeSpan Elapsed, Dictionary<string, int> Screens, List<MonkeyProblem> Problems, HashSet<string> Warnings)
{
    /// <summary>
    /// The save is padded to eight characters, the length of "advanced", so that the lines of both
    /// saves align.
    /// </summary>
    public string Line =>
        $"seed {Seed} {Save.ToString().ToLowerInvariant(),-8} {Inputs} inputs in {Elapsed.TotalSeconds:0} s ({Inputs / Elapsed.TotalSeconds:0}/s), "
        + $"{Screens.Count} screens, {Problems.Count} problems";

    public static MonkeyReport Play(int seed, StartingSave save, int inputs, bool developerTools)
    {
        using var monkey = new Monkey(seed, save, developerTools: developerTools);
        monkey.Play(inputs);
        return new MonkeyReport(seed, save, monkey.Inputs, monkey.Elapsed, monkey.Screens, monkey.Problems, monkey.Warnings);
    }

    /// <summary>Prints the figures of all runs and every problem with the command that replays it; 0 when there was none.</summary>
    public static int Summarise(IReadOnlyList<MonkeyReport> reports, TimeSpan elapsed)
    {
        int inputs = reports.Sum(report => report.Inputs);
        // Counts of the same screen are added across runs: 3 in one and 5 in another print as 8.
        var screens = reports.SelectMany(report => report.Screens).GroupBy(pair => pair.Key, pair => pair.Value)
            .OrderBy(group => group.Key, StringComparer.Ordinal).ToList();
        Console.WriteLine($"inputs: {inputs}");
        Console.WriteLine($"runs: {reports.Count}");
        // The elapsed time is that of the whole batch, so runs played side by side raise this
        // figure above each run's own.
        Console.WriteLine($"inputs_per_second: {inputs / elapsed.TotalSeconds:0}");
        Console.WriteLine($"screens: {screens.Count}");
        Console.WriteLine("  " + string.Join(", ", screens.Select(group => $"{group.Key} {group.Sum()}")));

        var warnings = reports.SelectMany(report => report.Warnings).Distinct().Order(StringComparer.Ordinal).ToList();
        Console.WriteLine($"warnings: {warnings.Count}");
        warnings.ForEach(warning => Console.WriteLine("  " + warning));

        var problems = reports.SelectMany(report => report.Problems).ToList();
        Console.WriteLine($"problems: {problems.Count}");
        foreach (var problem in problems)
        {
            Console.WriteLine($"FAILED {problem}");
            Console.WriteLine($"  replay: {problem.Replay}");
            // Details no longer than the summary are left out; longer ones are cut to twelve
            // lines.
            if (problem.Details.Length > problem.Summary.Length)
            {
                Console.WriteLine("  " + string.Join("\n  ", problem.Details.Split('\n').Take(12)));
            }
        }

        return problems.Count == 0 ? 0 : 1;
    }
}
