/*
 * Refills GameplayTipsDescription from the current language's table.
 */
namespace Lanternhold;

/// <summary>Reads the texts of the tip cards.</summary>
public sealed class ReadGameplayTips : ReadCommonDescription
{
    public override void ReadParameter()
    {
        var table = GameplayTipsDescription.Instance;
        // Append skips ids already held, so without this the old language's texts would stay.
        table.ClearData();
        ForEachRow("gameplay_tip_", row => table.SetGameplayTipParameter(
            new GameplayTip(row.Int("tip_id"), row.Text("tip_name"), row.Lines("tip_description"))));
    }
}
