/*
 * Acts as both parent and child of a benchmark run. Without the hidden option, RunAll picks the
 * benchmarks and starts this same program once per benchmark and round; with it, RunOne measures
 * one benchmark and writes its figures to standard output. RunInOwnProcess reads those lines back,
 * so BenchFigure's ToLine and Parse must agree on their format. Describe then merges the figures
 * of the same name into one printed line.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Lanternhold.Playtest;

/// <summary><c>./dev bench</c>: runs every benchmark in a fresh process, as often as asked, and prints each figure with its spread.</summary>
public sealed class BenchVerb : IVerb
{
    private readonly Option<int> rounds = new("--rounds")
    {
        Description = "How many times each benchmark runs; the median is printed, with the lowest and highest.",
        DefaultValueFactory = _ => 1,
        HelpName = "N",
    };

    private readonly Option<string[]> only = new("--only") { Description = "Runs only these benchmarks, such as Battle.", HelpName = "NAME" };

    // The verb runs itself once for each benchmark, with this option naming it.
    private readonly Option<string> single = new("--single") { Hidden = true };

    public Command CreateCommand()
    {
        var command = new Command("bench", "Measures speed and prints the figures as \"name: value\" lines.") { rounds, only, single };
        // A --single name wins over the other options. A round count below 1 counts as 1, and no
        // --only means every benchmark.
        command.SetAction(line => line.GetValue(single) is { } name
            ? RunOne(name)
            : RunAll(Math.Max(1, line.GetValue(rounds)), line.GetValue(only) ?? []));
        return command;
    }

    /// <summary>
    /// BattleBenchmark becomes Battle. Parent and child both derive the name here, so the one
    /// passed to --single is found again; the match is case-sensitive.
    /// </summary>
    private static string NameOf(IBenchmark benchmark) => benchmark.GetType().Name.Replace("Benchmark", "", StringComparison.Ordinal);

    private static int RunOne(string name)
    {
        foreach (var figure in Discovery.All<IBenchmark>().Single(benchmark => NameOf(benchmark) == name).Measure())
        {
            Console.WriteLine(figure.ToLine());
        }

        return 0;
    }

    private static int RunAll(int rounds, string[] only)
    {
        var all = Discovery.All<IBenchmark>().Select(NameOf).ToList();
        if (only.FirstOrDefault(name => !all.Contains(name)) is { } unknown)
        {
            Console.Error.WriteLine($"No benchmark is called {unknown}. There are: {string.Join(' ', all)}");
            return 1;
        }

        var names = all.Where(name => only.Length == 0 || only.Contains(name)).ToList();
        var failed = false;
        foreach (var name in names)
        {
            // ToList runs the processes now and once; left lazy, the two passes below would each
            // start them again.
            var runs = Enumerable.Range(0, rounds).Select(_ => RunInOwnProcess(name)).ToList();
            // One failed run makes the exit code 1, but the figures of the runs that succeeded are
            // still printed.
            failed |= runs.Any(run => run is null);
            foreach (var figures in runs.OfType<List<BenchFigure>>().SelectMany(run => run).GroupBy(figure => figure.Name))
            {
                Console.WriteLine(Describe(figures.ToList()));
            }
        }

        return failed ? 1 : 0;
    }

    /// <summary>The figures of one run, or null if it failed.</summary>
    private static List<BenchFigure>? RunInOwnProcess(string name)
    {
        string[] arguments = [typeof(BenchVerb).Assembly.Location, "bench", "--single", name];
        using var run = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var figures = new List<BenchFigure>();
        // The output is read to its end before waiting for the exit, since a child that filled the
        // pipe would block and never finish. Lines that are not figures are passed on to the
        // console.
        while (run.StandardOutput.ReadLine() is { } line)
        {
            if (BenchFigure.Parse(line) is { } figure)
            {
                figures.Add(figure);
            }
            else
            {
                Console.WriteLine(line);
            }
        }

        run.WaitForExit();
        if (run.ExitCode != 0)
        {
            Console.Error.WriteLine($"The {name} benchmark failed with exit code {run.ExitCode}.");
            return null;
        }

        return figures;
    }

    private static string Describe(List<BenchFigure> runs)
    {
        var values = runs.Select(run => run.Value).Order().ToList();
        // For an even count this takes the upper of the two middle values: runs of 1, 2, 3 and 10
        // give 3.
        var median = values[values.Count / 2];
        var line = string.Create(CultureInfo.InvariantCulture, $"{runs[0].Name}: {median:0.###}");
        if (values.Count > 1)
        {
            line += string.Create(CultureInfo.InvariantCulture, $" (from {values[0]:0.###} to {values[^1]:0.###} in {values.Count} runs)");
        }

        if (runs[0].Reach is { } reach)
        {
            // The unrounded median decides, not the worst run: with a reach of 16, runs of 15,
            // 15.8 and 17 count as met.
            var verdict = (runs[0] with { Value = median }).MeetsReach ? "met" : "SHORT";
            line += string.Create(CultureInfo.InvariantCulture, $", reach {reach:#,0.###} or less: {verdict}");
        }

        return line;
    }
}
