using System.CommandLine;

namespace Lanternhold.Playtest;

/// <summary><c>./dev bench</c>: runs every benchmark.</summary>
public sealed class BenchVerb : IVerb
{
    public Command CreateCommand()
    {
        var command = new Command("bench", "Measures speed and prints the figures as \"name: value\" lines.");
        command.SetAction(_ =>
        {
            foreach (var (name, value) in Discovery.All<IBenchmark>().SelectMany(benchmark => benchmark.Measure()))
            {
                Console.WriteLine($"{name}: {value:0.###}");
            }
        });
        return command;
    }
}
