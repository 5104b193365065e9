namespace Lanternhold.Engine.Tests;

public sealed class SharedJobsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>A job that throws must not leave the rest undone, or whoever waits for the end would wait for ever.</summary>
    [Fact]
    public async Task Every_job_runs_once_and_one_that_throws_keeps_none_of_the_others_from_running()
    {
        var runs = new int[40];
        var jobs = new SharedJobs(Enumerable.Range(0, runs.Length).Select(index => (Action)(() =>
        {
            Interlocked.Increment(ref runs[index]);
            if (index == 7)
            {
                throw new InvalidOperationException("seven");
            }
        })));

        jobs.WorkOn(3);

        await Assert.ThrowsAsync<InvalidOperationException>(() => jobs.Ended.WaitAsync(Patience));
        Assert.Equal("seven", Assert.Single(jobs.Ended.Exception!.InnerExceptions).Message);
        Assert.All(runs, count => Assert.Equal(1, count));
    }

    [Fact]
    public async Task Threads_that_join_later_take_the_jobs_that_the_first_has_not_begun()
    {
        // Each job waits until all four have begun, which the first thread alone can never bring about.
        using var allBegun = new Barrier(4);
        var met = 0;
        var jobs = new SharedJobs(Enumerable.Repeat<Action>(() =>
        {
            if (allBegun.SignalAndWait(Patience))
            {
                Interlocked.Increment(ref met);
            }
        }, 4));

        jobs.WorkOn(1);
        jobs.WorkOn(4);

        await jobs.Ended.WaitAsync(Patience);
        Assert.Equal(4, met);
    }
}
