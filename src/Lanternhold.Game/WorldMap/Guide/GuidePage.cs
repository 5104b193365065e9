namespace Lanternhold.Guide;

/// <summary>A page of the guide with entries to choose from, and a marker on the chosen one.</summary>
public abstract class GuidePage : GeneralPopupController
{
    public required SelectedImageController selectedImage { get; init; }

    public void Init()
    {
        Open();
        RefreshEntries();

        // The entries have no places until they have been laid out once.
        CustomInvoke(SelectDefault, Time.Delta);
    }

    public override void Close()
    {
        base.Close();
        selectedImage.Node.SetActive(false);
    }

    protected virtual void RefreshEntries() { }

    protected abstract void SelectDefault();
}
