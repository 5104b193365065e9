namespace Lanternhold;

/// <summary>The game's three scenes.</summary>
public enum SceneName
{
    MainMenu,
    WorldMap,
    Gameplay,
}
