namespace Lanternhold.Engine;

/// <summary>
/// Writes whole files on a thread of its own, in the order they were handed over, so that a frame never waits for the disk.
/// Each write goes as <see cref="Storage.WriteText"/> does: a temporary file, flushed to the disk, renamed over the old one.
/// A snapshot that a newer one of the same file follows straight away is skipped, since the newer would replace it at once.
/// What the thread has to report is logged on the game's thread, by <see cref="ReportProblems"/> or <see cref="Flush"/>.
/// A file whose last write the disk refused is written again once the disk takes another, and at the end of the run, so
/// that a disk that was full for a while loses nothing that a later write could keep.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private readonly LinkedList<Snapshot> waiting = [];
    private readonly Queue<LogEntry> problems = [];

    /// <summary>The last snapshot of each file that the disk refused, and that no newer one has followed.</summary>
    private readonly Dictionary<string, Snapshot> refused = [];
    private readonly object gate = new();
    private Thread? thread;
    private bool writing;
    private bool ended;

    /// <summary>
    /// Hands a whole file over; it reaches the disk after every snapshot handed over before it. Once the writer has ended,
    /// as at the very end of a run, the file is written at once.
    /// </summary>
    public void Queue(string path, string name, string text)
    {
        lock (gate)
        {
            if (!ended)
            {
                refused.Remove(path);
                if (waiting.Last is { } last && last.Value.Path == path)
                {
                    waiting.RemoveLast();
                }

                waiting.AddLast(new Snapshot(path, name, text));
                thread ??= StartThread();
                Monitor.PulseAll(gate);
                return;
            }
        }

        foreach (var problem in Storage.WriteFile(path, name, text))
        {
            Application.Current.Log.Write(problem);
        }
    }

    /// <summary>Hears of a file written at once, not through the thread: refused, it is tried again as those of the thread are.</summary>
    public void WroteAtOnce(string path, string name, string text, bool isRefused)
    {
        lock (gate)
        {
            if (isRefused)
            {
                refused[path] = new Snapshot(path, name, text);
            }
            else
            {
                refused.Remove(path);
            }
        }
    }

    /// <summary>Hears of a file deleted, which no refused write may bring back.</summary>
    public void Deleted(string path)
    {
        lock (gate)
        {
            refused.Remove(path);
        }
    }

    /// <summary>Waits until everything handed over is on the disk, then logs what went wrong.</summary>
    public void Flush()
    {
        lock (gate)
        {
            while (waiting.Count > 0 || writing)
            {
                Monitor.Wait(gate);
            }
        }

        ReportProblems();
    }

    /// <summary>Logs the writes that the disk refused since the last report.</summary>
    public void ReportProblems()
    {
        while (true)
        {
            LogEntry entry;
            lock (gate)
            {
                if (!problems.TryDequeue(out entry))
                {
                    return;
                }
            }

            Application.Current.Log.Write(entry);
        }
    }

    /// <summary>Writes what is still waiting, tries once more what the disk refused, and ends the thread.</summary>
    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            WriteRefusedAgain();
            ended = true;
            Monitor.PulseAll(gate);
        }

        thread?.Join();
        ReportProblems();
    }

    private Thread StartThread()
    {
        var started = new Thread(WriteInTurn) { IsBackground = true, Name = "Save writer" };
        started.Start();
        return started;
    }

    private void WriteInTurn()
    {
        while (true)
        {
            Snapshot next;
            lock (gate)
            {
                while (waiting.Count == 0 && !ended)
                {
                    Monitor.Wait(gate);
                }

                if (waiting.First is not { } first)
                {
                    return;
                }

                next = first.Value;
                waiting.RemoveFirst();
                writing = true;
            }

            var outcome = Storage.WriteFile(next.Path, next.Name, next.Text);
            lock (gate)
            {
                foreach (var entry in outcome)
                {
                    problems.Enqueue(entry);
                }

                if (IsRefused(outcome))
                {
                    if (!waiting.Any(snapshot => snapshot.Path == next.Path))
                    {
                        refused[next.Path] = next;
                    }
                }
                else
                {
                    WriteRefusedAgain();
                }

                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private static bool IsRefused(List<LogEntry> outcome) => outcome.Exists(entry => entry.Level == LogLevel.Error);

    /// <summary>
    /// Writes each refused snapshot again, under the lock so that no newer one of the same file can pass it; there are
    /// none but while the disk refuses. A write refused again stays for the next try, and is not logged twice.
    /// </summary>
    private void WriteRefusedAgain()
    {
        foreach (var snapshot in refused.Values.ToList())
        {
            var outcome = Storage.WriteFile(snapshot.Path, snapshot.Name, snapshot.Text);
            if (!IsRefused(outcome))
            {
                refused.Remove(snapshot.Path);
                outcome.ForEach(problems.Enqueue);
            }
        }
    }

    private sealed record Snapshot(string Path, string Name, string Text);
}
