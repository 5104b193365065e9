/*
 * Refills GlobalUpgradeDescription in the current language, clearing it first because Append would
 * otherwise keep the old title and description of each id.
 */
namespace Lanternhold;

/// <summary>Reads the texts of the permanent tower upgrades.</summary>
public sealed class ReadGlobalUpgradeDescription : ReadCommonDescription
{
    public override void ReadParameter()
    {
        var table = GlobalUpgradeDescription.Instance;
        table.ClearData();
        ForEachRow("global_upgrade_description_", row => table.SetGlobalUpgradeParameters(
            new GlobalUpgradeDes(row.Int("upgrade_id"), row.Text("upgrade_title"), row.Lines("upgrade_description"))));
    }
}
