/*
 * Rewrites saved subscriptions, event quests, daily records and heroes from the panel's buttons.
 * The event actions share a path: EventRows turns ids into table rows, the new lists are saved,
 * and RefreshEventsAsOnANewDay makes the quest system load them. Saving has to come before that
 * refresh. Actions that read a text field leave without a change when it holds no number.
 */
using Lanternhold.Data;
using Lanternhold.Rewards;
using Lanternhold.Services.PlatformSpecific;

namespace Lanternhold.DevTools;

// The panel's actions. They change saved state directly, as a day's passing or a purchase would.
public sealed partial class TestConfigMono
{
    /// <summary>
    /// The loops cast 0 to 4 to SubscriptionTypeEnum, so this count must match the enum's values.
    /// </summary>
    private const int SubscriptionKinds = 5;

    private static DateTime Yesterday => GameTools.GetNow().AddDays(-1);

    public void ClearFreeResoucesData() => ReadWriteDataFreeResources.Instance.ResetFreeResourcesDailyData();

    public void SkipAllTutorial() => ReadWriteDataTutorial.Instance.SkipAllTutorials();

    /// <summary>Moves every running clock one day back, then lets the daily records take their next day.</summary>
    public void OnGotoTomorrowBtnClicked()
    {
        for (int kind = 0; kind < SubscriptionKinds; kind++)
        {
            var subscription = (SubscriptionTypeEnum)kind;
            // Inactive subscriptions keep their times; only running ones move.
            if (GameTools.IsSubscriptionActive(subscription))
            {
                GameTools.SetEndSubscriptionTime(subscription, GameTools.GetEndSubscriptionTime(subscription).AddDays(-1));
                GameTools.SetLastTimeCheckInSubscription(subscription, GameTools.GetLastTimeCheckInSubscription(subscription).AddDays(-1));
            }
        }

        foreach (byte eventId in GameTools.GetListRunningEvent())
        {
            GameTools.SetEventEndTime(eventId, GameTools.GetEventEndTime(eventId).AddDays(-1));
        }

        // Comes after the end times have moved, so that the quests reload with the shifted ones.
        RefreshEventsAsOnANewDay();
        NextDayDailyReward();
        Log.Info("you are on tomorrow");
    }

    public void NextDayDailyReward()
    {
        ReadWriteDataDailyReward.Instance.TryIncreaseDay();
        ReadWriteDataDailyTrial.Instance.IncreaseDayTest();
        ReadWriteDataFreeResources.Instance.ResetFreeResourcesDailyData();
    }

    public void OnUnsubcribeAllBtnClicked()
    {
        // Unlike the step to tomorrow, this sets a fixed past time for each kind, whether active
        // or not.
        for (int kind = 0; kind < SubscriptionKinds; kind++)
        {
            GameTools.SetEndSubscriptionTime((SubscriptionTypeEnum)kind, Yesterday);
            GameTools.SetLastTimeCheckInSubscription((SubscriptionTypeEnum)kind, Yesterday);
        }

        ReadWriteData.Instance.SetNoAds(0);
    }

    /// <summary>Every running quest becomes an unclaimed one.</summary>
    public void OnCompleteAllEventBtnClicked()
    {
        // Starts from the rewards already unclaimed, because the save below replaces that list and
        // would otherwise drop them.
        var ids = GameTools.GetListUnclaimedReward();
        ids.AddRange(GameTools.GetListRunningEvent().Select(id => (int)id));
        if (EventRows(ids) is not { } unclaimed)
        {
            return;
        }

        GameTools.SaveListRunningEvent([]);
        GameTools.SaveListUnclaimedReward(unclaimed);
        RefreshEventsAsOnANewDay();
        Log.Info(">>>> complete all events");
    }

    public void OnAlmostCompleteEventBtnclicked()
    {
        if (EventRows([.. GameTools.GetListRunningEvent().Select(id => (int)id)]) is not { } rows)
        {
            return;
        }

        var running = new List<RunningEventData>();
        foreach (var row in rows)
        {
            var quest = new RunningEventData(row, default);
            GameTools.GetRunningEventProgress(quest);
            // Set after the call above so that this value is the one saved: a target of 10 gives
            // 9, one step short.
            quest.curProgress = row.targetquantity - 1;
            running.Add(quest);
        }

        GameTools.SaveListRunningEvent(running);
        RefreshEventsAsOnANewDay();
        Log.Info(">>>>>> almost complete all events");
    }

    public void PushNotify()
    {
        // Without a number nothing is sent and both fields keep their text.
        if (!inputDelaySecond.TryInt(out int delay))
        {
            return;
        }

        PlatformSpecificServicesProvider.Services.GameNotification.PushNotify(inputContent.Text, delay);
        inputContent.Text = "";
        inputDelaySecond.Text = "";
    }

    public void UnlockHero()
    {
        // Tested ahead of the parse so that an empty field gets its own message.
        if (inputHeroID.Text.Length == 0)
        {
            Log.Info("Input field is empty!");
            return;
        }

        if (!inputHeroID.TryInt(out int heroId))
        {
            return;
        }

        // An owned hero is not unlocked again, and the field keeps its id.
        if (ReadWriteDataHero.Instance.IsHeroOwned(heroId))
        {
            Log.Info("Hero da duoc unlock!");
            return;
        }

        ReadWriteDataHero.Instance.UnlockHero(heroId);
        inputHeroID.Text = "";
        Log.Info($"Test unlock hero ID = {heroId}");
    }

    /// <summary>The quests reload their saved state, and the day's refresh runs because the stored day is not today.</summary>
    private static void RefreshEventsAsOnANewDay()
    {
        // Must precede Init, which reads the stored day. On 1 January this stores 365 or 366,
        // which still differs from today's 1.
        GameTools.SetDayOfYearUpdateEvent(Yesterday.DayOfYear);
        EventQuestSystem.Instance.Init();
    }

    /// <summary>The event table's rows for the ids; an id without a row stops the action, with nothing changed.</summary>
    private static List<EventConfigData>? EventRows(List<int> ids)
    {
        // No ids give an empty list, not null, so the callers carry on and save empty lists.
        var rows = new List<EventConfigData>();
        foreach (int id in ids)
        {
            if (!CommonData.Instance.eventIdToEventData.TryGetValue(id, out var row))
            {
                Log.Warning($"There is no event quest {id}.");
                // Callers test for null before their first save, which is what keeps a missing row
                // from leaving half a change.
                return null;
            }

            rows.Add(row);
        }

        return rows;
    }
}
