namespace Lanternhold.Gameplay;

/// <summary>The layers that the battle's colliders are sorted into, so that each listener hears only what it needs.</summary>
public static class BattleLayer
{
    /// <summary>Roads, obstacles and build spots: what decides whether an order can be given at a point.</summary>
    public const int Map = 8;
    public const int Enemy = 9;

    /// <summary>A dot under each walking enemy, for tunnel mouths.</summary>
    public const int EnemyFeet = 10;

    /// <summary>Heroes, pets and allies.</summary>
    public const int Unit = 11;
    public const int Tower = 12;

    /// <summary>The obstacles that the path grid is made from.</summary>
    public const int Unwalkable = 13;
}
