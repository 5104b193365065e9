/*
 * Refills TextTipParameter, where rows are inserted by level and then id, both counted from 0
 * without gaps.
 */
namespace Lanternhold;

/// <summary>Reads the tips of the loading screen.</summary>
public sealed class ReadTextTipDescription : ReadCommonDescription
{
    public override void ReadParameter()
    {
        var table = TextTipParameter.Instance;
        table.ClearData();
        ForEachRow("text_tip_", row => table.SetTextTipParameter(
            new TextTip(row.Int("level"), row.Int("id"), row.Text("text_tip_content"))));
    }
}
