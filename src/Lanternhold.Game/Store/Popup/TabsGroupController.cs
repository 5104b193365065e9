namespace Lanternhold.Store;

/// <summary>Switches between the store's tabs; see <see cref="StoreTab"/> for their ids.</summary>
public sealed class TabsGroupController : Component
{
    /// <summary>The panel of each tab.</summary>
    public required IReadOnlyList<Node> listTabs { get; init; }

    public required IReadOnlyList<SelectTabButtonController> buttonsSelecTab { get; init; }

    /// <summary>The goods of each tab.</summary>
    public required IReadOnlyList<Node> listItems { get; init; }

    public void Select(int tabID)
    {
        InitSelectedTab(tabID);
        HighLightButton(tabID);
    }

    public void InitSelectedTab(int tabID) => listTabs[tabID].MoveToFront();

    public void Goto(int tabID) => InitSelectedTab(tabID);

    public void HighLightButton(int tabID)
    {
        foreach (var button in buttonsSelecTab)
        {
            listItems[button.TabID].SetActive(button.TabID == tabID);
            if (button.TabID == tabID)
            {
                button.ViewHighlight();
            }
            else
            {
                button.ViewNormal();
            }
        }
    }
}
