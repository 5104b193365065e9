namespace Lanternhold.Gameplay;

/// <summary>The ways of giving up a battle.</summary>
public enum CancelGameType
{
    Quit,
    Restart,
}
