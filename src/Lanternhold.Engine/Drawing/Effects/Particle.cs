namespace Lanternhold.Engine;

/// <summary>One live particle, in world units and in its emitter's space.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Rotation;

    public float Spin;
    public float Age;
    public float Lifetime;
}
