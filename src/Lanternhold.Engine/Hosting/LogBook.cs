namespace Lanternhold.Engine;

/// <summary>An application's log: a file, the recent problems for tests to inspect, and a feed for the terminal.</summary>
public sealed class LogBook : IDisposable
{
    private const int MostProblemsKept = 500;

    private StreamWriter? file;

    internal LogBook(string? path)
    {
        if (path is null)
        {
            return;
        }

        try
        {
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written, such as a folder of the same name, must not keep the game from starting.
            Write(new LogEntry(LogLevel.Warning, $"The game keeps no log file: {exception.Message}"));
        }
    }

    public event Action<LogEntry>? Written;

    /// <summary>Warnings and errors so far. A test that expects one removes it.</summary>
    public List<LogEntry> Problems { get; } = [];

    public IEnumerable<string> Errors => Problems.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info && Problems.Count < MostProblemsKept)
        {
            Problems.Add(entry);
        }

        try
        {
            file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the terminal still hears of problems.
            file = null;
        }

        Written?.Invoke(entry);
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
