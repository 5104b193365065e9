namespace Lanternhold.Engine;

/// <summary>What a track changes about its part. Directions are the drawing's own: y grows downwards and turns go clockwise.</summary>
public enum Channel
{
    X,
    Y,
    Turn,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Show,
}
