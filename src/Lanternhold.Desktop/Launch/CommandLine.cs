/*
 * Turns the arguments into GameOptions, passes them to the play callback and returns the process's
 * exit code. Parsing errors end the run before play is called; a LaunchException, from reading the
 * options or from play itself, is printed as its message alone. Other exceptions pass through to
 * the caller.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Lanternhold.Content;

namespace Lanternhold.Desktop;

/// <summary>The game's options. Whatever keeps it from starting ends in one line and a non-zero exit code.</summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;
    private const string TestServices = "test";
    private const string LogName = "game.log";

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Where saves, settings and the log are kept.",
        DefaultValueFactory = _ => DataFolder.Default,
        HelpName = "DIR",
    };

    /// <summary>
    /// Nullable, so that a seed of 0 differs from none given, which falls back to the tick count.
    /// </summary>
    private static readonly Option<int?> Seed = new("--seed") { Description = "Makes chance repeat itself.", HelpName = "N" };

    /// <summary>
    /// Any other value is a parsing error. Left out, it reads as null, which counts as not asking
    /// for the test services.
    /// </summary>
    private static readonly Option<string> Services =
        new Option<string>("--services") { Description = "With \"test\", adverts and purchases are granted at once." }
            .AcceptOnlyFromAmong("local", TestServices);

    private static readonly Option<bool> Dev = new("--dev") { Description = "Shows the developer tools." };

    public static int Run(string[] arguments, Action<GameOptions> play)
    {
        var command = new RootCommand("Lanternhold, a tower-defence game.") { DataDir, Seed, Services, Dev };
        command.SetAction(line => play(ReadOptions(line)));
        var parsed = command.Parse(arguments);
        // Reports the first error only, to keep to one line.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{OneLine(error)} See --help.");
            return BadUsage;
        }

        try
        {
            // The library's own handler would catch a LaunchException first, and the catch below
            // would never see it.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return CannotStart;
        }
    }

    private static string OneLine(ParseError error) => error.Message.ReplaceLineEndings("").Replace('\t', ' ');

    private static GameOptions ReadOptions(ParseResult line)
    {
        var given = line.GetValue(DataDir);
        // The default fills in only when the option is absent, so a blank value given outright is
        // refused here. A relative folder is resolved against the current directory.
        var folder = string.IsNullOrWhiteSpace(given) ? throw new LaunchException("--data-dir needs a folder.") : Path.GetFullPath(given);
        return new GameOptions
        {
            DataFolder = folder,
            LogFile = Path.Join(folder, LogName),
            Seed = line.GetValue(Seed) ?? Environment.TickCount,
            UseTestServices = line.GetValue(Services) == TestServices,
            ShowDeveloperTools = line.GetValue(Dev),
        };
    }
}
