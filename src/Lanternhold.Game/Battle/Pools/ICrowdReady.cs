namespace Lanternhold.Gameplay;

/// <summary>
/// A part of the battle that can take a copy from a pool for every enemy at once, as an area hit that marks each enemy it
/// strikes does. Behind the loading doors it has those copies made, so that the hit does not make them in its frame.
/// </summary>
public interface ICrowdReady
{
    /// <summary>Makes ready what one use takes from the pools when the field holds this many enemies.</summary>
    void ReadyFor(int enemies);
}
