namespace Lanternhold.Gameplay;

/// <summary>Makes the next tap on the map the rally point of the chosen barracks.</summary>
public sealed class MoveAllyButtonController : ButtonController
{
    public override void OnClick()
    {
        if (UIRootController.Instance.UpgradeTowerPopupController is { isOpen: true } menu)
        {
            base.OnClick();
            GameData.Instance.RecordingPosition = true;
            InputFilterManager.Instance.SetIsClickingUI();
            menu.Close();
        }
    }
}
