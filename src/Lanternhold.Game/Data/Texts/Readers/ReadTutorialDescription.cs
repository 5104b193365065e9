/*
 * Refills TutorialDescription, whose ids are texts: a tut_id that parses as a number is refused
 * with an exception.
 */
namespace Lanternhold;

/// <summary>Reads the texts of the tutorial.</summary>
public sealed class ReadTutorialDescription : ReadCommonDescription
{
    public override void ReadParameter()
    {
        var table = TutorialDescription.Instance;
        table.ClearData();
        ForEachRow("tutorial_", row => table.SetTutParameter(new TutorialDes(row.Text("tut_id"), row.Lines("tut_description"))));
    }
}
