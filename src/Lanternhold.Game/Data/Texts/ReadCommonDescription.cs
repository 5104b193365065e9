namespace Lanternhold;

/// <summary>Base of the components that fill a text table from the current language's file.</summary>
public abstract class ReadCommonDescription : CustomMonoBehaviour
{
    public const string Folder = "Parameters/Description/";

    /// <summary>Empties the table and fills it again in the current language.</summary>
    public abstract void ReadParameter();

    protected static void ForEachRow(string prefix, Action<CsvRow> store) =>
        TableReader.ForEachRow(Folder + prefix + Config.Instance.LanguageID, store);
}
