/*
 * Builds the root command from the verbs that Discovery finds, then parses the arguments and
 * returns the invoked command's result as exit code.
 */
using System.CommandLine;

namespace Lanternhold.Playtest;

/// <summary>The developers' tool behind <c>./dev</c>.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Lanternhold's development tools.");
        foreach (var verb in Discovery.All<IVerb>())
        {
            root.Subcommands.Add(verb.CreateCommand());
        }

        return root.Parse(arguments).Invoke();
    }
}
