namespace Lanternhold.Engine;

/// <summary>What a routine yields to say when it goes on. It never goes on in the pass that it yielded in.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double time;
    private readonly object? condition;

    private Wait(Kind kind, double time = 0, object? condition = null) => (this.kind, this.time, this.condition) = (kind, time, condition);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        Scaled,
        Real,
        Until,
        Operation,
    }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    public static Wait Seconds(float seconds) => new(Kind.Scaled, seconds);

    /// <summary>Waits whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Until, condition: condition);

    /// <summary>Waits for a scene load, another routine, a tween or a request.</summary>
    public static Wait For(IOperation operation) => new(Kind.Operation, condition: operation);

    /// <summary>Turns a length of time into the moment that it ends.</summary>
    internal Wait StartingNow(FrameTime now) => new(kind, time + (kind == Kind.Real ? now.RealElapsed : now.Elapsed), condition);

    internal bool IsOver(FrameTime now) => kind switch
    {
        Kind.Scaled => now.Elapsed >= time,
        Kind.Real => now.RealElapsed >= time,
        Kind.Until => ((Func<bool>)condition!)(),
        Kind.Operation => ((IOperation)condition!).IsDone,
        _ => true,
    };
}
