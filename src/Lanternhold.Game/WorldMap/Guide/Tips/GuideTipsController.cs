/*
 * Shows the tips from a list of entries supplied at construction. A clicked entry calls Select,
 * which moves the marker, records the tip's id and fills the information panel.
 */
namespace Lanternhold.Guide;

/// <summary>The guide's page of tips.</summary>
public sealed class GuideTipsController : GuidePage
{
    public required List<SelectTipButtonController> listSelectTips { get; init; }

    public required TipInformationController tipInformationController { get; init; }

    public int currentTipIDSelected { get; private set; }

    public void Select(SelectTipButtonController entry)
    {
        selectedImage.ShowOn(entry.Node);
        currentTipIDSelected = entry.tipID;
        tipInformationController.Init(entry.tipID);
    }

    // The language can change while the page is shut.
    protected override void RefreshEntries() => listSelectTips.ForEach(entry => entry.ShowName());

    /// <summary>
    /// An empty list simply leaves nothing selected.
    /// </summary>
    protected override void SelectDefault() => listSelectTips.FirstOrDefault()?.OnClick();
}
