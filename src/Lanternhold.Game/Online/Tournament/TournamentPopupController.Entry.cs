/*
 * Handles paid and video entry to a run. Both buttons pass IsReadyToStart, take their payment,
 * count the entry with IncreaseNumOfPlayTime and only then open the start popup. The play count
 * and the next free time are stored through GameTools.
 */
namespace Lanternhold.Tournament;

// The two ways in: gems (free once every twelve hours) or a video. Either opens the start popup.
public sealed partial class TournamentPopupController
{
    private static readonly TimeSpan FreeEntryCycle = TimeSpan.FromHours(12);

    public bool IsReadyToStart()
    {
        if (!StaticMethod.IsInternetConnectionAvailable())
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoInternet);
            return false;
        }

        // All three must have been set before an entry can be spent. While one is missing, the
        // button does nothing and shows no notice.
        return isGroupPlayerRetrieved && isBlessedHeroRetrieved && isInited;
    }

    public void OnStartWithGemButtonClicked()
    {
        if (!IsReadyToStart())
        {
            return;
        }

        // Read once, so the check and the charge use the same amount. A price of 0 passes with an
        // empty purse.
        int price = GameTools.GetGemQuantityTostartTour(false);
        var purse = ReadWriteDataPlayerCurrency.Instance;
        if (purse.GetCurrentGem() < price)
        {
            Log.Info($"Not enough gems for a tournament entry: {price}");
            LifetimeCanvas.Instance.NotifyPopupController.Init(
                NotificationDescription.Instance.GetNotiContent(NoticeId.NotEnoughGems), isShowButtonFreeResources: true, isShowButtonGoToStore: true);
            return;
        }

        purse.ChangeGem(-price, isDispatchEventChange: true);
        IncreaseNumOfPlayTime();
        OpenStartGamePopup();
    }

    public void OnStartWithAdsButtonClicked()
    {
        if (!IsReadyToStart())
        {
            return;
        }

        if (!isStartTourWithAdsAvai)
        {
            LifetimeCanvas.Instance.ShowNotice(NoticeId.NoVideo);
            return;
        }

        // The entry is counted inside the callback, so a video that is not completed neither uses
        // an entry nor opens the popup.
        FreeResources.VideoPlayerManager.Instance.PlayRewardVideo(completed =>
        {
            if (completed)
            {
                IncreaseNumOfPlayTime();
                OpenStartGamePopup();
            }
        });
    }

    public static void IncreaseNumOfPlayTime()
    {
        int count = GameTools.GetNumOfPlayTourCount();
        // Only the first entry of a cycle sets the time: one made at 09:00 makes the next free
        // entry due at 21:00, and later entries do not push it back.
        if (count == 0)
        {
            GameTools.WriteTimeStamp(NEXT_FREE_TIME_KEY, GetNow() + FreeEntryCycle);
        }

        GameTools.SaveNumOfPlayTourCount(count + 1);
    }

    /// <summary>
    /// Call this only after the entry is paid for and counted, since it checks neither.
    /// </summary>
    public void OpenStartGamePopup()
    {
        // The event asks for a forced save, before the player goes on to pick a team.
        GameEventCenter.Instance.Trigger(GameEventType.EventPlayTournament, new EventTriggerData(EventTriggerType.PlayTournament, 1, forceSaveProgress: true));
        startGamePopupController.Init();
        ShowNextFreeEntry();
    }
}
