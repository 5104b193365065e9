namespace Lanternhold.Gameplay;

// Building, upgrading and selling. Whoever calls these has checked that the player can pay.
public sealed partial class TowerModel
{
    private const float BuildEffectTime = 2f;

    public event Action<TowerModel>? OnBuildFinished;

    /// <summary>Carries the old tower and the new one, which is not built yet.</summary>
    public event Action<TowerModel, TowerModel>? OnUpgrade;

    public event Action<TowerModel>? OnSell;
    public event Action<TowerModel>? OnReturnToPool;

    /// <summary>The answer of the last <see cref="GetUpgradeEnable"/>.</summary>
    public CanUpgradeStatus CanUpgradeStatus { get; private set; }

    private BuildRegionController Region => BuildRegionManager.Instance.listRegions[RegionID];

    public void StartBuild(int id, int level, int regionID)
    {
        RegionID = regionID;
        ShowOnlyArcher(false);
        RunEffectBuild();
        if (level > TowerTier.Built && towerSoundController != null)
        {
            TowerControlSoundController.Instance.PlayUpgradeNormal(id);
        }

        GameData.Instance.AddTowerToActiveList(this);
        BuffsHolder.ResetBuffs();
        foreach (var part in controllers)
        {
            part.OnBuildFinished();
        }

        OnBuildFinished?.Invoke(this);
    }

    public void Appear()
    {
        foreach (var part in controllers)
        {
            part.OnAppear();
        }

        OnAppearEvent.Dispatch();
    }

    /// <param name="level">The present level to ask about the next one; the second branch is asked about by its own level.</param>
    public CanUpgradeStatus GetUpgradeEnable(int level)
    {
        UpdateUpgrade(level);
        return CanUpgradeStatus;
    }

    /// <summary>Replaces this tower with the next level's.</summary>
    /// <param name="ultiNo">The branch, at the last normal level; 0 below it.</param>
    public void Upgrade(int ultiNo)
    {
        if (Level + 1 >= TowerParameter.Instance.GetNumberOfLevel())
        {
            Log.Error("Can't upgrade: Max level!");
            return;
        }

        var next = SpawnTower.Instance.Get(Id, Level + ultiNo + 1);
        OnUpgrade?.Invoke(this, next);
        next.Node.Position = Node.Position;
        next.gun.Rotation = gun.Rotation;
        next.StartBuild(Id, next.Level, RegionID);
        next.Appear();
        GameData.Instance.DecreaseMoney(next.tower.price);
        BuffsHolder.CopyBuff(next.BuffsHolder);
        ReturnPool(isSold: false);
        Log.Info("Upgrade Tower Done!");
    }

    public void Sell()
    {
        GameData.Instance.IncreaseMoney(tower.value);
        TowerControlSoundController.Instance.PlaySell();
        Region.DisplayBuildable();
        OnSell?.Invoke(this);
        ReturnPool(isSold: true);
    }

    public void ReturnPool(bool isSold)
    {
        GameData.Instance.RemoveTowerFromActiveList(this, isSold);
        SpawnTower.Instance.Push(this);
        foreach (var part in controllers)
        {
            part.OnReturnPool();
        }

        OnReturnToPool?.Invoke(this);
    }

    private void RunEffectBuild() =>
        SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_BUILD_TOWER).Init(BuildEffectTime, Region.Node.Position.XY());

    private void UpdateUpgrade(int level)
    {
        var price = TowerParameter.Instance.GetPrice(Id, level < TowerTier.FirstBranch ? level + 1 : level);
        CanUpgradeStatus = price < 0 ? CanUpgradeStatus.MaxUpgrade
            : GameData.Instance.Money < price ? CanUpgradeStatus.CannotUpgrade
            : CanUpgradeStatus.CanUpgrade;
    }
}
