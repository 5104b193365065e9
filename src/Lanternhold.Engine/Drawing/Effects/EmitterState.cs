namespace Lanternhold.Engine;

/// <summary>Whether a particle emitter is making particles. A stopped one still lets its last ones live out their time.</summary>
public enum EmitterState
{
    Stopped,
    Playing,
    Paused,
}
