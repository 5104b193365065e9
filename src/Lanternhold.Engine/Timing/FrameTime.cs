namespace Lanternhold.Engine;

/// <summary>Turns the host's frame lengths into scaled time and fixed steps.</summary>
internal sealed class FrameTime
{
    public const float ShortestFixedStep = 0.0001f;

    /// <summary>A stall (a dragged window, a slow load) counts as no more than this.</summary>
    private const float LongestFrame = 0.1f;

    /// <summary>Not quite 0, so that nothing divides by it.</summary>
    private const float HeldScale = 0.001f;

    private float frameDelta;
    private double unstepped;

    public float Scale { get; set; } = 1f;

    public float FixedDelta { get; set; } = 0.02f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public double RealElapsed { get; private set; }

    public int Frame { get; private set; }

    public void BeginFrame(float realSeconds, bool isHeld)
    {
        Frame++;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = frameDelta = UnscaledDelta * (isHeld ? MathF.Min(Scale, HeldScale) : Scale);
        RealElapsed += realSeconds;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        unstepped += Delta;
    }

    /// <summary>True while this frame owes another fixed step.</summary>
    public bool BeginFixedStep()
    {
        if (unstepped < FixedDelta)
        {
            Delta = frameDelta;
            return false;
        }

        unstepped -= FixedDelta;
        Delta = FixedDelta;
        return true;
    }
}
