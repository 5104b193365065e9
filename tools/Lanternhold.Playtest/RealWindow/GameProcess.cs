/*
 * Starts the game as a child process with its data in a scratch folder, and drives its window
 * through command-line tools. Capture and Click look the window up on first use and keep its id.
 * The waits go through WaitFor, which polls until something is found, the game fails or patience
 * runs out. The game's error output gathers in a queue that is filled in the background and read
 * by FailIfItComplained.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Lanternhold.Desktop;
using SkiaSharp;

namespace Lanternhold.Playtest;

/// <summary>The real program in a process of its own, seen and clicked from outside with ImageMagick and xdotool.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(250);

    private readonly ScratchFolder folder = new();
    /// <summary>
    /// A queue for several threads, because the lines arrive on another thread than the one that
    /// checks them. Entries may be null: the end of the stream is reported as a line without data.
    /// </summary>
    private readonly ConcurrentQueue<string?> complaints = new();
    private readonly TimeSpan patience;
    private readonly Process process;
    private string? windowId;

    /// <param name="patience">How long any one thing is waited for.</param>
    public GameProcess(TimeSpan patience)
    {
        this.patience = patience;
        string[] arguments = [typeof(Window).Assembly.Location, "--data-dir", Path.Join(folder.Path, "data"), "--seed", "1"];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        process.ErrorDataReceived += (_, line) => complaints.Enqueue(line.Data);
        process.BeginErrorReadLine();
    }

    private string WindowId => windowId ??=
        WaitFor("a window", () => Run("xdotool", "search", "--onlyvisible", "--pid", $"{process.Id}") is { Length: > 0 } id ? id : null);

    public SKBitmap Capture()
    {
        var file = Path.Join(folder.Path, "window.png");
        Run("import", "-silent", "-window", WindowId, file);
        return SKBitmap.Decode(file) ?? throw new InvalidOperationException("The window could not be photographed.");
    }

    /// <summary>
    /// The description doubles as the found value, since WaitFor takes any text as success and null
    /// as "look again".
    /// </summary>
    public void WaitForPicture(string what, Func<SKBitmap, bool> matches) => WaitFor(what, () =>
    {
        using var picture = Capture();
        return matches(picture) ? what : null;
    });

    /// <param name="point">Pixels from the window's top left.</param>
    public void Click(Vector2 point) => Run("xdotool", "mousemove", "--window", WindowId, $"{point.X:0}", $"{point.Y:0}", "click", "1");

    public void FailIfItComplained()
    {
        // An exit counts as a failure whatever its code, since the game is meant to run until
        // Dispose kills it.
        if (process.HasExited || complaints.Any(line => line?.StartsWith(nameof(LogLevel.Error), StringComparison.Ordinal) == true))
        {
            throw new InvalidOperationException($"The game failed:\n{string.Join('\n', complaints)}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait for the end, and the game's data lies in the folder deleted below, so
        // the process must be gone first.
        process.WaitForExit();
        process.Dispose();
        folder.Dispose();
    }

    private static string Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait; a tool that filled the pipe while nobody
        // read it would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    private string WaitFor(string what, Func<string?> look)
    {
        // Time is checked only between looks, so a slow look can overrun the limit. The failure
        // check comes first, so a crashed game is reported at once and not as a timeout.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < patience; Thread.Sleep(PollInterval))
        {
            FailIfItComplained();
            if (look() is { } found)
            {
                return found;
            }
        }

        throw new TimeoutException($"The game did not show {what} within {patience.TotalSeconds} s.");
    }
}
