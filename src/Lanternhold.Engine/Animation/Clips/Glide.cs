namespace Lanternhold.Engine;

/// <summary>How a track travels from one key to the next.</summary>
public enum Glide
{
    /// <summary>Flows through the keys, slowing only where it turns round, and never overshoots one.</summary>
    Smooth,
    Linear,
    In,
    Out,
    Step,
}
