namespace Lanternhold.Gameplay;

/// <summary>Puts up the towers that a map starts with, free of charge.</summary>
public sealed class TowerPrebuilder : Component
{
    public required IReadOnlyList<TowerPrebuild> listTowersPrebuild { get; init; }

    protected override void OnStarted()
    {
        foreach (var entry in listTowersPrebuild)
        {
            SpawnTower.Instance.Build(entry.towerID, entry.towerLevel, entry.buildRegionID).ShowOnlyArcher(entry.onlyArcher);
        }
    }
}

/// <summary>A tower that stands from the start.</summary>
public readonly record struct TowerPrebuild(int towerID, int towerLevel, int buildRegionID, bool onlyArcher);
