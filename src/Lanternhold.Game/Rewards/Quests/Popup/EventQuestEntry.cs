/*
 * Shows one row of the quest list and pays its reward. Two Init overloads store either a completed
 * or a running quest, and the shared Init then fills the picture, texts and buttons. Progress is
 * drawn only at that moment; OnUpdate refreshes nothing but the time left. A claim pays the player
 * first and then hands over to the popup, which removes the quest and fills its entries again, so
 * this one may come to show another quest.
 */
using System.Globalization;

namespace Lanternhold.EventQuest;

/// <summary>One quest of the list: its picture, title, progress, time left and reward, and its claim once it is done.</summary>
public sealed class EventQuestEntry : CustomMonoBehaviour
{
    private const float RefreshSeconds = 1.1f;
    /// <summary>
    /// At this size neighbouring floats lie 64 apart, so subtracting a frame's time leaves the
    /// value unchanged and the countdown does not run out.
    /// </summary>
    private const float Never = 1e9f;

    public required Image iconEvent { get; init; }

    /// <summary>By <see cref="EventIconType"/>.</summary>
    public required IReadOnlyList<Sprite?> icons { get; init; }

    public required Label textEventTitle { get; init; }

    public required Label textProgress { get; init; }

    /// <summary>Its fill shows the progress.</summary>
    public required Image progressBar { get; init; }

    public required Label timeRemainText { get; init; }

    /// <summary>The greyed button of a quest still under way.</summary>
    public required Node inactiveBtn { get; init; }

    public required Node claimBtn { get; init; }

    public required Image rewardIcon { get; init; }

    public required Label rewardText { get; init; }

    public float countdownUpdateTime { get; private set; }

    public bool isEventCompleted { get; private set; }

    public EventConfigData curEventData { get; private set; } = null!;

    /// <summary>
    /// Null for a completed quest, of which only the row is kept.
    /// </summary>
    public RunningEventData? runningEventData { get; private set; }

    public EventQuestPopup eventPopup { get; private set; } = null!;

    public void Init(EventConfigData data, EventQuestPopup popup)
    {
        (curEventData, runningEventData, eventPopup, isEventCompleted) = (data, null, popup, true);
        Init();
    }

    public void Init(RunningEventData data, EventQuestPopup popup)
    {
        (curEventData, runningEventData, eventPopup, isEventCompleted) = (data.configData, data, popup, false);
        Init();
    }

    /// <summary>
    /// Needs the fields that the two overloads set; calling it again redraws the same quest with
    /// its present progress.
    /// </summary>
    public void Init()
    {
        var row = curEventData;
        iconEvent.Sprite = icons[(int)row.eventicontype];
        textEventTitle.Text = string.Format(GameTools.GetLocalization(row.eventtitlekey), row.targetquantity, row.textextradata);
        Log.Info($">>>>>>>> event {textEventTitle.Text}, complete: {isEventCompleted}");
        claimBtn.SetActive(isEventCompleted);
        inactiveBtn.SetActive(!isEventCompleted);
        if (isEventCompleted)
        {
            ShowProgress($"{row.targetquantity}/{row.targetquantity}", 1f, "", Never);
        }
        else if ((runningEventData!.StartTime - GameTools.GetNow()).TotalMinutes > 0)
        {
            // The countdown is stopped, so this text stays until the next Init, even if the quest
            // starts meanwhile.
            ShowProgress("??/??", 0f, GameTools.GetLocalization("QUEST_UPCOMING"), Never);
        }
        else
        {
            int progress = runningEventData.curProgress;
            // The cast avoids integer division: 3 of 8 gives 0.375 instead of 0. A countdown of 0
            // lets the next OnUpdate write the time left at once.
            ShowProgress($"{progress}/{row.targetquantity}", progress / (float)row.targetquantity, "", 0f);
        }

        if (row.rewardtype is RewardType.Gem or RewardType.Item)
        {
            GameTools.SetRewardSprite(new RewardItem(row.rewardtype, row.rewardid, row.rewardquantity, true), rewardIcon);
        }

        rewardText.Text = row.rewardquantity.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (!isEventCompleted)
        {
            return;
        }

        // UpdateEventList below may put another quest into this entry, so the row is held here and
        // what depends on it is done before that call.
        var row = curEventData;
        var rewards = new List<RewardItem>();
        if (row.rewardtype == RewardType.Item)
        {
            ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(row.rewardid, row.rewardquantity);
            rewards.Add(new RewardItem(RewardType.Item, row.rewardid, row.rewardquantity, true));
        }
        else if (row.rewardtype == RewardType.Gem)
        {
            ReadWriteDataPlayerCurrency.Instance.ChangeGem(row.rewardquantity, true);
            rewards.Add(new RewardItem(RewardType.Gem, row.rewardquantity, true));
        }

        LifetimeCanvas.Instance.RewardPopupController.Init(rewards);
        PlatformSpecificServicesProvider.Services.Analytics.SendEvent_CompleteEvent(row.eventid);
        // Completed quests fill the first entries, so this entry's place in the popup is also its
        // index in the unclaimed list.
        eventPopup.UpdateEventList(this);

        // A power-up reward moves no gems, which is what the red dots listen for.
        WorldMap.WorldMapNotificationManager.Instance.RefreshAllNotifyStatus();
    }

    protected override void OnUpdate()
    {
        if (isEventCompleted || runningEventData is null)
        {
            return;
        }

        countdownUpdateTime -= Time.Delta;
        if (countdownUpdateTime > 0f)
        {
            return;
        }

        countdownUpdateTime = RefreshSeconds;
        var left = runningEventData.endTime - GameTools.GetNow();
        if (left < TimeSpan.Zero)
        {
            timeRemainText.Text = "";
            // Past the end there is nothing left to count; only another Init starts the countdown
            // again.
            countdownUpdateTime = Never;
            return;
        }

        timeRemainText.Text = $"{GameTools.GetLocalization("TIME_LEFT")} {Units.DaysHoursMinutesSeconds(left)}";
    }

    private void ShowProgress(string progress, float share, string time, float countdown)
    {
        textProgress.Text = progress;
        progressBar.FillAmount = Math.Clamp(share, 0f, 1f);
        timeRemainText.Text = time;
        countdownUpdateTime = countdown;
    }
}
