namespace Lanternhold.Engine;

/// <summary>What the pointer, seen as one touch, does in this frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
