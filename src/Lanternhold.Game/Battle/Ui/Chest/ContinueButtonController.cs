namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>Leaves the chests for the world map, spending any turns that are left.</summary>
public sealed class ContinueButtonController : ButtonController
{
    private const float SecondsToSeeRewards = 1f;
    private const float NormalAlpha = 220f / 255f;

    public required ChestGroupController chestGroupController { get; init; }

    public required Pulse tweenAnimation { get; init; }

    public required Image image { get; init; }

    public override void OnClick()
    {
        base.OnClick();
        DoContinue();
    }

    /// <summary>The button calls for attention once nothing else is left to do.</summary>
    public void UpdateStatus()
    {
        bool isHighlighted = !chestGroupController.isAvailableChestToOpen() && !GameData.Instance.isAvailableOpenChestTurn();
        tweenAnimation.IsPlaying = isHighlighted;
        image.Alpha = isHighlighted ? 1f : NormalAlpha;
    }

    private static void DoLoad() => BattleExit.LoadWorldMapAfterResult();

    // It looks again after the wait, in which the player may have paid for more turns.
    private void DoContinue()
    {
        CancelCalls(DoContinue);
        if (chestGroupController.CanOpenAnother)
        {
            chestGroupController.AutoOpenChest();
            CallAfter(SecondsToSeeRewards, DoContinue);
        }
        else
        {
            BattleExit.BehindDoors(this, DoLoad);
        }
    }
}
