namespace Lanternhold.Gameplay;

/// <summary>Keeps the pool of health bars.</summary>
public sealed class SpawnUnitHealthBar : Spawner<SpawnUnitHealthBar>
{
    public required Template HealthBar { get; init; }

    public UnitHealthView Get() => Take<UnitHealthView>(HealthBar.Name);

    public void Push(UnitHealthView view) => Push(view.Node);

    protected override void OnCreated() => Pools.Register(HealthBar);
}
