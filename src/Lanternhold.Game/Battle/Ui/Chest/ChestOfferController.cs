/*
 * Offers more chest turns for a video or for gems. Init reads the terms and keeps the price and
 * the turn count, so it must run before the pay button is used. Paying adds the turns and closes
 * the offer at once. The video path only starts the video; OnUpdate then watches PlayedVideoLucky
 * and closes the offer when it becomes true.
 */
namespace Lanternhold.Gameplay.EndGame.Reward;

/// <summary>Sells more turns when they have run out: the first time for a video or gems, the second for gems alone.</summary>
public sealed class ChestOfferController : Component
{
    private const int FreeMapID = 0;

    private int turnAmountToBuyEach;
    private int gemAmountToBuy;
    /// <summary>
    /// Set once a played video has been answered, so that the closing and the thanks in OnUpdate do
    /// not repeat on every later frame.
    /// </summary>
    private bool changedVideoStatus;

    public required Node groupWatchVideo { get; init; }

    public required Node titleOR { get; init; }

    /// <summary>The gem on the pay button, which a free offer does without so that it reads as free and not as a price.</summary>
    public required Node imageButtonBuyGem { get; init; }

    public required Pulse tweenAnimationBuyGemButton { get; init; }

    public required Label turnAmountToBuyEachText { get; init; }

    public required Label gemAmountToBuyText { get; init; }

    private static GameData Battle => GameData.Instance;

    private static bool IsLastOffer => Battle.CurrentOpenChestOffer == 1;

    private static EndGameRewardPopupController Popup => UIRootController.Instance.endGamePopupController.EndGameRewardPopupController;

    public void Init()
    {
        Open();
        Log.Info($"current map play count = {ReadWriteDataMap.Instance.GetCurrentPlayCount(Battle.MapID)}");
        var terms = GameplayDataReader.Instance.ReadDataLuckyChest;
        bool isFree = Battle.MapID == FreeMapID;
        turnAmountToBuyEach = terms.GetTurnAmountToBuyEach();
        // A price of 0 lets the free offer take the same path as a paid one, since a balance of 0
        // already passes the check in GetMoreTurnByPayGem.
        gemAmountToBuy = isFree ? 0 : terms.GetGemAmountToBuyTurn();
        turnAmountToBuyEachText.Text = $"+{turnAmountToBuyEach}";
        gemAmountToBuyText.Text = isFree ? NoticeText.Of(NoticeId.Free) : gemAmountToBuy.ToString();
        imageButtonBuyGem.SetActive(!isFree);
        // The video group and the OR title go together: without the video there is no second
        // choice to set apart.
        groupWatchVideo.SetActive(!IsLastOffer);
        titleOR.SetActive(!IsLastOffer);
    }

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    public void GetMoreTurnByVideoOffer()
    {
        if (!VideoPlayerManager.Instance.CheckIfVideoExits())
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoVideo);
            return;
        }

        // Reported when the video is requested, before it has been watched; no turns are added
        // here.
        SendEvent_FreeChestOffer(FreeChestOfferType.WatchVideo);
        VideoPlayerManager.Instance.playVideoGameplay_ForOpenChestOffer();
    }

    public void GetMoreTurnByPayGem()
    {
        var wallet = ReadWriteDataPlayerCurrency.Instance;
        // Checked before anything changes, so a refusal leaves turns, offers and gems as they
        // were. At a price of 50, a balance of 49 is refused and 50 is enough.
        if (wallet.GetCurrentGem() < gemAmountToBuy)
        {
            LifetimeCanvas.Instance.NotifyPopupController.Init(
                NoticeText.Of(NoticeId.NotEnoughGems), isShowButtonFreeResources: false, isShowButtonGoToStore: true);
            return;
        }

        Battle.ChangeOpenChestTurn(turnAmountToBuyEach);
        Battle.ChangeOpenChestOffer();
        wallet.ChangeGem(-gemAmountToBuy, isDispatchEventChange: true);
        Close();
        SendEvent_FreeChestOffer(FreeChestOfferType.PayGem);
        // Comes after the turns have changed, so that the button is judged by the new count.
        Popup.UpdateContinueButtonStatus();
    }

    protected override void OnUpdate()
    {
        // Before a video has been played, and again after it has been answered, only the pulse is
        // kept up to date. It plays on the last offer, where paying is the one choice shown.
        if (!Battle.PlayedVideoLucky || changedVideoStatus)
        {
            tweenAnimationBuyGemButton.IsPlaying = IsLastOffer;
            return;
        }

        // The thanks wait for the turns: a video that is closed early earns none.
        changedVideoStatus = true;
        Close();
        Popup.UpdateContinueButtonStatus();
        LifetimeCanvas.Instance.ShowNotice(NoticeId.ChestTurnsGranted);
    }

    private static void SendEvent_FreeChestOffer(FreeChestOfferType type) =>
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_FreeChestOffer(Battle.MapID + 1, type, Battle.ChestStage);
}
