namespace Lanternhold.Middle;

/// <summary>The difficulty of a battle.</summary>
public enum BattleLevel
{
    Easy,
    Normal,
    Hard,
}
