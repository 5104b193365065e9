namespace Lanternhold.WYX.Core.Architecture;

/// <summary>Anything that can name a point of the world.</summary>
public interface IPositionProvider
{
    Vector3 Position { get; }
}
