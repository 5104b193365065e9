namespace Lanternhold.Engine;

/// <summary>The running application's time, in seconds, and its calendar.</summary>
public static class Time
{
    /// <summary>The scaled length of this frame; inside a fixed step, the step.</summary>
    public static float Delta => Application.Current.Time.Delta;

    public static float UnscaledDelta => Application.Current.Time.UnscaledDelta;

    /// <summary>Scaled time since the start of the run.</summary>
    public static float Elapsed => (float)Application.Current.Time.Elapsed;

    public static float UnscaledElapsed => (float)Application.Current.Time.UnscaledElapsed;

    /// <summary>Time since the start of the run with no scaling and no clamping of long frames.</summary>
    public static float RealElapsed => (float)Application.Current.Time.RealElapsed;

    public static int Frame => Application.Current.Time.Frame;

    /// <summary>The speed of game time. It survives scene loads.</summary>
    public static float Scale
    {
        get => Application.Current.Time.Scale;
        set => Application.Current.Time.Scale = MathF.Max(value, 0f);
    }

    /// <summary>Scaled seconds between fixed steps.</summary>
    public static float FixedDelta
    {
        get => Application.Current.Time.FixedDelta;
        set => Application.Current.Time.FixedDelta = MathF.Max(value, FrameTime.ShortestFixedStep);
    }

    public static DateTime UtcNow => Application.Current.Options.Clock.UtcNow;

    public static DateTime LocalNow => UtcNow.ToLocalTime();
}
