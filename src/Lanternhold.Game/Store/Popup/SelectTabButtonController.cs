/*
 * A click only passes TabID on to the store's TabsGroupController. The button does not repaint
 * itself then; its look changes when ViewHighlight or ViewNormal is called.
 */
namespace Lanternhold.Store;

/// <summary>One of the store's tab buttons.</summary>
public sealed class SelectTabButtonController : ButtonController
{
    public required int TabID { get; set; }

    /// <summary>The face of the chosen tab; clear on the others.</summary>
    public Image? image { get; init; }

    public Label? text { get; init; }

    public required Color textColorHighlight { get; init; }

    public required Color textColorNormal { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        SelectTab();
    }

    public void SelectTab() => LifetimeCanvas.Instance.StorePopupController.TabsGroupController.Select(TabID);

    public void ViewHighlight() => Paint(Color.White, textColorHighlight);

    public void ViewNormal() => Paint(default, textColorNormal);

    /// <summary>
    /// Image and text are each optional, and a missing one is skipped.
    /// </summary>
    private void Paint(Color face, Color type)
    {
        image?.Color = face;
        text?.Color = type;
    }
}
