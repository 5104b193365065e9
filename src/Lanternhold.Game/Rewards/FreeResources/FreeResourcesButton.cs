namespace Lanternhold.FreeResources;

/// <summary>The world map's button of the free gems.</summary>
public sealed class FreeResourcesButton : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        WorldMap.UIRootController.Instance.freeResourcesPopupController.Init();
    }
}
