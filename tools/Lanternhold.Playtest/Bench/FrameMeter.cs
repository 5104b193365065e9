using System.Diagnostics;
using System.Runtime;

namespace Lanternhold.Playtest;

/// <summary>Times frames and counts what they allocate.</summary>
/// <param name="before">Runs before each frame, untimed: whatever keeps the scene as it is meant to be measured.</param>
/// <param name="after">Runs after each frame, untimed: whatever looks at what the frame made.</param>
internal sealed class FrameMeter(Action frame, Action? before = null, Action? after = null)
{
    private readonly List<double> milliseconds = [];
    private readonly List<double> onThread = [];
    private long allocated;

    /// <summary>The median, which other work on the machine disturbs least.</summary>
    public double Milliseconds => Median(milliseconds);

    /// <summary>
    /// The median by the processor time this thread had in each frame. A frame longer than the system's turns is cut into by
    /// whatever else runs, however the frames are taken, and a short one seldom: a busy machine would make a long frame look
    /// dearer against a short one than it is.
    /// </summary>
    public double MillisecondsOnThread => Median(onThread);

    public double Longest => milliseconds.Max();

    /// <summary>The longest frame by the processor time this thread had in it: what the frame cost, whatever else ran.</summary>
    public double LongestOnThread => onThread.Max();

    public double BytesPerFrame => (double)allocated / milliseconds.Count;

    /// <summary>How many methods the just-in-time compiler had to compile for this thread inside the timed frames.</summary>
    public long MethodsCompiled { get; private set; }

    /// <summary>What the longest frame held: its place among the timed frames, the methods compiled and the collections in it.</summary>
    public (int Frame, long MethodsCompiled, int Collections) InLongest { get; private set; }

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
            var collectionsBefore = GC.CollectionCount(0);
            var threadStart = ThreadClock.Now();
            var start = Stopwatch.GetTimestamp();
            frame();
            var elapsed = Stopwatch.GetElapsedTime(start);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore;
            MethodsCompiled += compiled;
            if (milliseconds.Count == 0 || elapsed.TotalMilliseconds > Longest)
            {
                // A collection of any generation counts once in the youngest's count.
                InLongest = (milliseconds.Count, compiled, GC.CollectionCount(0) - collectionsBefore);
            }

            onThread.Add(ThreadClock.Now() - threadStart);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            milliseconds.Add(elapsed.TotalMilliseconds);
            after?.Invoke();
        }
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
