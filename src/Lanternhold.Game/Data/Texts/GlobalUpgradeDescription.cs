namespace Lanternhold;

/// <summary>The texts of the permanent tower upgrades.</summary>
public sealed class GlobalUpgradeDescription : FlatDescription<GlobalUpgradeDescription, GlobalUpgradeDes>
{
    public void SetGlobalUpgradeParameters(GlobalUpgradeDes upgrade) => Table.Append(upgrade.id, upgrade);

    public string GetTitle(int guID) => Table.Find(guID)?.title ?? Missing;

    /// <summary>A format whose {0} is the upgrade's value.</summary>
    public string GetDescription(int guID) => Table.Find(guID)?.description ?? Missing;
}

/// <summary>The texts of one permanent upgrade.</summary>
public readonly record struct GlobalUpgradeDes(int id, string title, string description);
