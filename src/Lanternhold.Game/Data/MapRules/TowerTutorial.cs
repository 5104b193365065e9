namespace Lanternhold;

/// <summary>A tower, by kind and level, that a map presents to the player.</summary>
public readonly record struct TowerTutorial(int id, int level);
