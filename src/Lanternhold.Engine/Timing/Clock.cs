namespace Lanternhold.Engine;

/// <summary>The source of every date in the game.</summary>
public abstract class Clock
{
    public abstract DateTime UtcNow { get; }

    internal virtual void OnFrame(float realSeconds) { }
}

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : Clock
{
    public override DateTime UtcNow => DateTime.UtcNow;
}
