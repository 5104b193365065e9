namespace Lanternhold.Engine;

/// <summary>Anything drawn in a colour that can be tweened.</summary>
public interface ITinted : IDestroyable
{
    Color Color { get; set; }
}
