namespace Lanternhold.Engine;

/// <summary>A clock that runs with the frames stepped, and that a test can set. A time of no stated kind is local.</summary>
public sealed class ManualClock(DateTime start) : Clock
{
    private DateTime now = start.ToUniversalTime();

    public override DateTime UtcNow => now;

    public void Set(DateTime time) => now = time.ToUniversalTime();

    public void Advance(TimeSpan span) => now += span;

    internal override void OnFrame(float realSeconds) => now = now.AddSeconds(realSeconds);
}
