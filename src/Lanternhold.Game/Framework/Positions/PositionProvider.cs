namespace Lanternhold.WYX.Core;

/// <summary>A destination for followers and movers: a point, an object, a random pick or a path.</summary>
public abstract class PositionProvider : Component, IPositionProvider
{
    public abstract Vector3 Position { get; }
}
