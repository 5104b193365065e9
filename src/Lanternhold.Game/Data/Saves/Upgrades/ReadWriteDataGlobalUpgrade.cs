namespace Lanternhold;

/// <summary>The upgrade tier bought with stars for each tower type, and what the tiers give and cost.</summary>
public sealed class ReadWriteDataGlobalUpgrade()
    : SaveStore<ReadWriteDataGlobalUpgrade, ReadWriteDataGlobalUpgrade.UpgradeSerializeData>("/upgradeInfor.dat")
{
    public const int TowerTypes = 4;
    public const int Tiers = 5;
    public const int NothingBought = -1;

    private readonly List<TierOptionParameter> tierParameters = [];
    private readonly List<StarUpgradeParameter> starParameters = [];

    /// <summary>The stars left to spend have changed.</summary>
    public event Action? OnStarChangeEvent;

    public int GetCurrentUpgradeLevel(int towerID) =>
        Record.listUpgradeData.GetValueOrDefault(towerID)?.currentUpgradeLevel ?? NothingBought;

    public int GetUpgradeValue(int upgradeID, int towerID) => tierParameters[upgradeID].value[towerID];

    /// <summary>The price of a tier; "nothing bought" asks for the first tier's, and past the last tier it is 0.</summary>
    public int GetStarRequireForUpgrade(int towerID, int tier)
    {
        if (towerID < 0)
        {
            return -1;
        }

        return tier >= Tiers ? 0 : starParameters[towerID].starPerTier[Math.Max(tier, 0)];
    }

    public void Save(int towerID, int currentUpgradeLevel)
    {
        Record.listUpgradeData[towerID] = new UpgradeData(towerID, currentUpgradeLevel);
        SaveAll();
    }

    public void OnStarChange(bool isDispatchEventChange)
    {
        if (isDispatchEventChange)
        {
            OnStarChangeEvent?.Invoke();
        }
    }

    /// <summary>Tower types that the backup lacks go back to nothing bought.</summary>
    public void RestoreDataFromCloud(UserData_GlobalUpgrade restoredData)
    {
        Record = NewRecord();
        foreach (var tower in restoredData.listUpgradedTower ?? [])
        {
            Record.listUpgradeData[tower.towerID] = new UpgradeData(tower.towerID, tower.towerUpgradedLevel);
        }

        SaveRestored();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        TableReader.ForEachRow("Parameters/global_upgrade_parameter", row => tierParameters.Add(new(Cells(row, "tower_", TowerTypes))));
        TableReader.ForEachRow(
            "Parameters/global_upgrade_star_require",
            row => starParameters.Add(new(row.Int("tower_id"), Cells(row, "star_tier_", Tiers))));
    }

    protected override UpgradeSerializeData NewRecord() =>
        new() { listUpgradeData = Enumerable.Range(0, TowerTypes).ToDictionary(id => id, id => new UpgradeData(id, NothingBought)) };

    /// <summary>A tier beyond the last is the last; an entry that names another tower than its own says nothing plain.</summary>
    protected override bool Mend(UpgradeSerializeData record, Mends mends)
    {
        if (!HasNoGaps(record.listUpgradeData.Values) || record.listUpgradeData.Any(pair => pair.Value.towerID != pair.Key))
        {
            return false;
        }

        mends.KeepKnown(record.listUpgradeData, 0, TowerTypes - 1);
        foreach (var (towerID, upgrade) in record.listUpgradeData)
        {
            int level = upgrade.currentUpgradeLevel;
            mends.Clamp(ref level, NothingBought, Tiers - 1, of: $"tower {towerID}", name: nameof(upgrade.currentUpgradeLevel));
            record.listUpgradeData[towerID] = upgrade with { currentUpgradeLevel = level };
        }

        return true;
    }

    private static int[] Cells(CsvRow row, string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => row.Int(prefix + i))];

    /// <summary>The saved tiers, by tower type.</summary>
    public sealed class UpgradeSerializeData
    {
        public required Dictionary<int, UpgradeData> listUpgradeData;
    }

    /// <summary>One tower type's tier.</summary>
    public sealed record UpgradeData(int towerID, int currentUpgradeLevel);

    /// <summary>What one upgrade gives, by tower type.</summary>
    private sealed record TierOptionParameter(int[] value);

    /// <summary>What one tower type's tiers cost.</summary>
    private sealed record StarUpgradeParameter(int towerID, int[] starPerTier);
}
