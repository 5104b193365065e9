namespace Lanternhold.Content;

/// <summary>A tower that stands on a spot when the battle begins.</summary>
public sealed record MapTower(int Spot, int TowerId, int Level, bool OnlyArcher);
