namespace Lanternhold.Gameplay.NewTower;

/// <summary>Marks a place for a tower on the card of new towers.</summary>
public sealed class TowerSlot : Component;
