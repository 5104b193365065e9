/*
 * Runs the chest stage of a won battle, joining the chests, the offers of more turns and the way
 * out. Init fills TurnsData and sets the opened count back to zero, so it has to run before the
 * odds are used. Rewards come in through RewardHandler, which grants them before it shows them.
 * Changes to the turn count in GameData arrive through an event, whose handler decides whether to
 * make an offer and whether the auto-open button can be pressed.
 */
namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>The lucky chests that follow the first victory on a map: three free turns, and two offers of more.</summary>
public sealed class EndGameRewardPopupController : GameplayPopupController
{
    public required ChestGroupController chestGroupController { get; init; }

    public required ChestOfferController chestOfferController { get; init; }

    public required PreviewRewardGroupController previewRewardGroupController { get; init; }

    public required Node continueGroup { get; init; }

    public required ContinueButtonController continueButton { get; init; }

    public required Button autoOpenChestButton { get; init; }

    public required Tutorial.TutorialOpenLuckyChest tutorialOpenLuckyChest { get; init; }

    public required Tutorial.TutorialGetFreeLuckyChestByVideo tutorialGetFreeLuckyChest { get; init; }

    /// <summary>The player's gems, which chests add to without telling anyone.</summary>
    public required Label gemText { get; init; }

    /// <summary>The odds of each stage.</summary>
    public IReadOnlyList<ParameterInOneTurn> TurnsData { get; private set; } = [];

    public int currentChestOpened { get; private set; }

    private static GameData Battle => GameData.Instance;

    public void Init()
    {
        OpenWithScaleAnimation();
        // The odds are read before the preview, which leaves out a reward that no stage in
        // TurnsData can give; with the list still empty it would show nothing.
        GetDataRateByTurns();
        previewRewardGroupController.InitListPreviewItems(TurnsData);
        currentChestOpened = 0;
        ShowGems();
        tutorialOpenLuckyChest.CheckCondition();
        tutorialGetFreeLuckyChest.CheckCondition();
    }

    public void RewardHandler(int chestID, ChestReward rewardID, int value)
    {
        // When Grant returns null, neither the chest nor the gem label is touched here.
        if (ChestRewards.Grant(rewardID, value) is { } prize)
        {
            chestGroupController.DisplayReward(chestID, prize);
            ShowGems();
        }
    }

    public void ChangeChestQuantity() => currentChestOpened++;

    public void UpdateContinueButtonStatus() => continueButton.UpdateStatus();

    public void EnableContinueGroup() => continueGroup.SetActive(true);

    protected override void OnCreated()
    {
        Battle.OnOpenChestTurnChange += Instance_OnOpenChestTurnChange;
        ReadWriteDataPlayerCurrency.Instance.OnGemChangeEvent += ShowGems;
    }

    /// <summary>On the first map the lesson lets the player leave only once the chests have been shown.</summary>
    protected override void OnStarted() =>
        continueGroup.SetActive(tutorialOpenLuckyChest.IsTutorialDone() || !Tutorial.GameplayTutorialManager.Instance.IsTutorialMap());

    protected override void OnDestroyed() => ReadWriteDataPlayerCurrency.Instance.OnGemChangeEvent -= ShowGems;

    /// <summary>
    /// One stage for the free turns and one for each offer: with ChestOffers at 2, the stages are
    /// 0, 1 and 2.
    /// </summary>
    private void GetDataRateByTurns() => TurnsData = [.. Enumerable.Range(0, GameData.ChestOffers + 1).Select(ParameterInOneTurn.Read)];

    private void ShowGems() => gemText.Text = ReadWriteDataPlayerCurrency.Instance.GetCurrentGem().ToString();

    private void Instance_OnOpenChestTurnChange()
    {
        // An offer is made only when the turns have run out and an offer is still left.
        if (!Battle.isAvailableOpenChestTurn() && Battle.isAvailableOpenChestOffer())
        {
            chestOfferController.Init();
            continueButton.Node.SetActive(true);
        }

        // This stands outside the condition so that the button follows the turns up as well as
        // down.
        autoOpenChestButton.Interactable = chestGroupController.CanOpenAnother;
    }
}
