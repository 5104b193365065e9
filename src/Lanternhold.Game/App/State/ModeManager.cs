namespace Lanternhold.Middle;

/// <summary>Holds the game mode: set before a battle loads, and put back to the campaign on the way out.</summary>
public sealed class ModeManager : Singleton<ModeManager>
{
    public GameMode gameMode;
}
