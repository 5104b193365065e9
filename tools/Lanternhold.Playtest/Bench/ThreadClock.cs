using System.Runtime.InteropServices;

namespace Lanternhold.Playtest;

/// <summary>
/// The processor time that the calling thread has had. A frame timed by it leaves out the time that a busy machine gives to
/// other work, which the wall clock counts.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    /// <summary>In milliseconds; zero where the system cannot tell.</summary>
    public static double Now()
    {
        if (!IsAvailable || GetTime(ThreadCpuTime, out var time) != 0)
        {
            return 0;
        }

        return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
