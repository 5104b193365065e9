namespace Lanternhold.Gameplay;

/// <summary>The base of a tower's parts, which <see cref="Gameplay.TowerModel"/> takes through its pooled life.</summary>
public abstract class TowerController : CustomMonoBehaviour
{
    public TowerModel TowerModel { get; internal set; } = null!;

    /// <summary>Once, when the pool makes the tower.</summary>
    public virtual void Initialize()
    {
    }

    /// <summary>At each use, before <see cref="OnAppear"/>.</summary>
    public virtual void OnBuildFinished()
    {
    }

    public virtual void OnAppear()
    {
    }

    public virtual void OnReturnPool()
    {
    }
}
