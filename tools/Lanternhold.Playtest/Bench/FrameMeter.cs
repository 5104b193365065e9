using System.Diagnostics;

namespace Lanternhold.Playtest;

/// <summary>Times frames and counts what they allocate.</summary>
internal sealed class FrameMeter(Action frame)
{
    private readonly List<double> milliseconds = [];
    private long allocated;

    /// <summary>The median, which other work on the machine disturbs least.</summary>
    public double Milliseconds => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    public double BytesPerFrame => (double)allocated / milliseconds.Count;

    /// <summary>Runs frames that do not count: caches fill and the runtime optimises.</summary>
    public void WarmUp(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            frame();
        }
    }

    public void Measure(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            frame();
            var elapsed = Stopwatch.GetElapsedTime(start);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            milliseconds.Add(elapsed.TotalMilliseconds);
        }
    }
}
