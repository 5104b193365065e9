/*
 * Opens one chest for one turn. A tap draws a reward from the table of the current stage, passes
 * it to the reward popup, takes the turn and marks the chest as open. The picture comes
 * separately, when Display is called and its delay has passed.
 */
namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>One lucky chest. What it holds is drawn when it is opened.</summary>
public sealed class ChestItem : ButtonController
{
    public const string OpenTrigger = "Anim";

    public required int chestID { get; init; }

    public required Button button { get; init; }

    public required Animator animatorChest { get; init; }

    public required Image rewardImage { get; init; }

    public required Label rewardValueText { get; init; }

    /// <summary>Seconds from the click until the reward shows.</summary>
    public required float timeToOpen { get; init; }

    public bool IsOpened { get; private set; }

    private static EndGameRewardPopupController Popup => UIRootController.Instance.endGamePopupController.EndGameRewardPopupController;

    public override void OnClick()
    {
        base.OnClick();
        // With no turn left the chest stays closed and pressable, so it can still be opened once
        // more turns are gained.
        if (!GameData.Instance.isAvailableOpenChestTurn())
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoChestTurnsLeft);
            return;
        }

        GetRewardParam();
        GameData.Instance.ChangeOpenChestTurn(-1);
        Popup.ChangeChestQuantity();
        animatorChest.SetTrigger(OpenTrigger);
        button.Interactable = false;
        // AutoOpenChest looks for the first chest where this is false, so it must be set within
        // the click, or the next pass would pick this chest again.
        IsOpened = true;
        Popup.UpdateContinueButtonStatus();
    }

    public void Display(ChestPrize prize) => StartRoutine(DoDisplay(prize));

    private void GetRewardParam()
    {
        int currentTurn = GameData.Instance.ChestStage;
        var rewardID = Popup.TurnsData[currentTurn].GetRewardByRate(Rng.Game.Range(0, ParameterInOneTurn.Rolls));
        // When the roll gives Nothing the popup's handler is not called, yet OnClick still spends
        // the turn.
        if (rewardID != ChestReward.Nothing)
        {
            Popup.RewardHandler(chestID, rewardID, LuckyChestParameter.Instance.GetChestValue((int)rewardID, currentTurn));
        }
    }

    private IEnumerator<Wait> DoDisplay(ChestPrize prize)
    {
        // At a time scale of 2, a timeToOpen of 1 gives a wait of 0.5.
        yield return Wait.Seconds(timeToOpen / Time.Scale);
        prize.ShowOn(rewardImage, rewardValueText);
        UISoundManager.Instance.PlayluckyChestSound();
    }
}
