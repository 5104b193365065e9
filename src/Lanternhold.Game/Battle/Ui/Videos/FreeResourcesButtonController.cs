namespace Lanternhold.Gameplay;

/// <summary>The HUD button that opens the battle's gifts of gold and lives.</summary>
public sealed class FreeResourcesButtonController : ButtonController
{
    public override void OnClick()
    {
        base.OnClick();
        if (!GameData.Instance.IsGameOver)
        {
            UIRootController.Instance.freeResourcesPopupController.Init();
        }
    }
}
