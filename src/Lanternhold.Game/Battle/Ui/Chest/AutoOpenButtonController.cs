/*
 * Opens chests for the remaining turns in one tap through ChestGroupController, while its pulse
 * follows the turn count on each frame.
 */
namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>Spends all the turns that are left.</summary>
public sealed class AutoOpenButtonController : ButtonController
{
    public required ChestGroupController chestGroupController { get; init; }

    public required Pulse tweenAnimation { get; init; }

    public required Button button { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        chestGroupController.AutoOpenChest();
        UpdateState();
    }

    /// <summary>
    /// Not polled: after a chest is tapped by hand, this has to be called again for the button to
    /// follow.
    /// </summary>
    public void UpdateState() => button.Interactable = chestGroupController.CanOpenAnother;

    protected override void OnUpdate() => tweenAnimation.IsPlaying = GameData.Instance.isAvailableOpenChestTurn();
}
