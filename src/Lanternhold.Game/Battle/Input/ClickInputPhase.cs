namespace Lanternhold.Gameplay;

/// <summary>The moment of a tap.</summary>
public enum ClickInputPhase
{
    Down,
    Hover,
    Up,
}
