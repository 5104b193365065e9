namespace Lanternhold.Engine;

/// <summary>
/// Jobs that threads of their own work through in the order given, each thread taking the next that none has begun. A few
/// can start the work, so as to leave the processors to the frames, and more can join it later, when someone waits for its
/// end with nothing else to do.
/// </summary>
/// <param name="jobs">Read only by the threads, as they take the jobs, so that listing them costs the caller nothing.</param>
public sealed class SharedJobs(IEnumerable<Action> jobs)
{
    private readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly List<Exception> faults = [];
    private readonly Lock gate = new();
    private IEnumerator<Action>? next;
    private bool allTaken;
    private int threads;

    /// <summary>Completes once every job has been run, faulted with what the jobs threw, if any did.</summary>
    public Task Ended => ended.Task;

    /// <summary>
    /// Has at least this many threads at work while there are jobs that none has begun; the first call starts the work. Any
    /// thread may call it.
    /// </summary>
    public void WorkOn(int threads)
    {
        lock (gate)
        {
            for (; this.threads < threads && !allTaken; this.threads++)
            {
                Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);
            }
        }
    }

    private void Work()
    {
        while (Take() is { } job)
        {
            try
            {
                job();
            }
            catch (Exception fault)
            {
                Note(fault);
            }
        }
    }

    /// <summary>The next job; none once all are taken, and then the last thread to ask ends the work.</summary>
    private Action? Take()
    {
        lock (gate)
        {
            try
            {
                next ??= jobs.GetEnumerator();
                if (!allTaken && next.MoveNext())
                {
                    return next.Current;
                }
            }
            catch (Exception fault)
            {
                faults.Add(fault);
            }

            allTaken = true;
            if (--threads == 0)
            {
                next?.Dispose();
                _ = faults.Count == 0 ? ended.TrySetResult() : ended.TrySetException(faults);
            }

            return null;
        }
    }

    private void Note(Exception fault)
    {
        lock (gate)
        {
            faults.Add(fault);
        }
    }
}
