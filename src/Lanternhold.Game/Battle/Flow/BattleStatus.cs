namespace Lanternhold.Gameplay;

/// <summary>How a battle ended.</summary>
public enum BattleStatus
{
    Victory,
    Defeat,
    EndlessResult,
}
