namespace Lanternhold;

/// <summary>Runs the readers of the text tables when it is created and after every change of language.</summary>
public sealed class MultiLanguaguageDataReader : CustomMonoBehaviour
{
    public required IReadOnlyList<ReadCommonDescription> listDescriptionReader { get; init; }

    public void ReadParameters()
    {
        foreach (var reader in listDescriptionReader)
        {
            reader.ReadParameter();
        }
    }

    public void ReloadParameters() => ReadParameters();

    protected override void OnCreated() => ReadParameters();
}
