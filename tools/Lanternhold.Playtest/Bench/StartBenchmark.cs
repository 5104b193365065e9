/*
 * Times launches of the program as a separate process, from just before the process starts until
 * its log holds the line that reports the title's first frame. Each launch gets a scratch folder
 * of its own, so the log it polls can only come from that launch, and the process is killed once
 * the time is taken. The first launch is reported apart from the rest.
 */
using System.Diagnostics;
using Lanternhold.Desktop;

namespace Lanternhold.Playtest;

/// <summary>How long the real program, already built, takes from its launch to the title's first frame on the screen.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Launches = 5;
    private const string LogName = "game.log";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    /// <summary>
    /// A reading can be late by about this much, since the log is only looked at between sleeps.
    /// </summary>
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(5);
    private static readonly string TitleShown = $"{Presenter.FirstFrameShown} {GameApplication.MainMenuSceneName}";

    public IEnumerable<BenchFigure> Measure()
    {
        // The first launch also reads the program from the disk; the others find it in the system's cache, as a player's usually does.
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch()).ToList();
        // Four times remain after the first, and (5 - 1) / 2 = 2 picks the third smallest, the
        // upper of the middle two.
        return
        [
            new("start_first_s", seconds[0]),
            new("start_s", seconds.Skip(1).Order().ElementAt((Launches - 1) / 2), Reach: 2),
        ];
    }

    private static double Launch()
    {
        using var folder = new ScratchFolder();
        var log = Path.Join(folder.Path, LogName);
        string[] arguments = [typeof(Window).Assembly.Location, "--data-dir", folder.Path, "--seed", "1"];
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        try
        {
            while (!HasShownTitle(log))
            {
                if (program.HasExited || watch.Elapsed > Patience)
                {
                    throw new InvalidOperationException($"The program did not show its title:\n{program.StandardError.ReadToEnd()}");
                }

                Thread.Sleep(PollInterval);
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            // This runs on failure too, and waiting for the exit ensures that the process is gone
            // before its folder is disposed.
            program.Kill();
            program.WaitForExit();
        }
    }

    private static bool HasShownTitle(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        // The sharing flags let the log be opened while the program still holds it for writing.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Contains(TitleShown, StringComparison.Ordinal);
    }
}
