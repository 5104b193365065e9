using System.Diagnostics;
using System.Runtime;

namespace Lanternhold.Playtest;

/// <summary>Times frames and counts what they allocate.</summary>
/// <param name="before">Runs before each frame, untimed: whatever keeps the scene as it is meant to be measured.</param>
/// <param name="after">Runs after each frame, untimed: whatever looks at what the frame made.</param>
internal sealed class FrameMeter(Action frame, Action? before = null, Action? after = null)
{
    private readonly List<double> milliseconds = [];
    private double longestOnThread;
    private long allocated;

    /// <summary>The median, which other work on the machine disturbs least.</summary>
    public double Milliseconds => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    public double Longest => milliseconds.Max();

    /// <summary>The longest frame by the processor time this thread had in it: what the frame cost, whatever else ran.</summary>
    public double LongestOnThread => longestOnThread;

    public double BytesPerFrame => (double)allocated / milliseconds.Count;

    /// <summary>How many methods the just-in-time compiler had to compile for this thread inside the timed frames.</summary>
    public long MethodsCompiled { get; private set; }

    /// <summary>Runs frames that do not count: caches fill and the runtime optimises.</summary>
    public void WarmUp(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            before?.Invoke();
            frame();
            after?.Invoke();
        }
    }

    public void Measure(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            before?.Invoke();
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
            var threadStart = ThreadClock.Now();
            var start = Stopwatch.GetTimestamp();
            frame();
            var elapsed = Stopwatch.GetElapsedTime(start);
            MethodsCompiled += JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
            longestOnThread = Math.Max(longestOnThread, ThreadClock.Now() - threadStart);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            milliseconds.Add(elapsed.TotalMilliseconds);
            after?.Invoke();
        }
    }
}
