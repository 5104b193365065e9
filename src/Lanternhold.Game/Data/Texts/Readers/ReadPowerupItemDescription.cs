/*
 * Refills PowerupItemDescription in the current language; the table is cleared first, since Append
 * ignores a row whose id is already held.
 */
namespace Lanternhold;

/// <summary>Reads the texts of the power-up items.</summary>
public sealed class ReadPowerupItemDescription : ReadCommonDescription
{
    public override void ReadParameter()
    {
        var table = PowerupItemDescription.Instance;
        table.ClearData();
        ForEachRow("powerup_item_description_", row => table.SetPowerupItemParameter(
            new PowerupItemDes(row.Int("item_id"), row.Text("item_name"), row.Lines("item_description"))));
    }
}
