namespace Lanternhold.FreeResources;

/// <summary>Lists the ways to free gems, each refreshed as the popup opens.</summary>
public sealed class FreeResourcesPopupController : GameplayPopupController
{
    public required IReadOnlyList<FreeResourcesButtonController> listFreeResourcesButton { get; init; }

    public void Init()
    {
        OpenWithScaleAnimation();
        Node.MoveToFront();
        InitData();
    }

    public void InitData()
    {
        foreach (var button in listFreeResourcesButton)
        {
            button.InitData();
        }
    }
}
