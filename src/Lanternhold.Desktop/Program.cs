/*
 * Sets up the game through the Play callback given to CommandLine.Run, then stays in the game loop
 * until it returns.
 */
using Lanternhold.Content;

namespace Lanternhold.Desktop;

/// <summary>Reads the command line, claims the data folder and runs the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    private static void Play(GameOptions options)
    {
        // These are disposed in reverse order, so the claim on the folder is let go only after
        // audio, application and window are gone.
        using var claim = DataFolder.Claim(options.DataFolder);
        CodeWarmUp.Start(typeof(Program).Assembly);
        using var window = Window.OpenForPlay();
        using var application = LanternholdGame.Start(options);
        application.Log.Written += ShowIfProblem;
        using var audio = new AudioOutput(application.Mixer);
        new GameLoop(window, application, audio).Run();
    }

    private static void ShowIfProblem(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
