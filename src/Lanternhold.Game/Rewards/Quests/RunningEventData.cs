/*
 * Counts the deeds for one quest from subscription to completion. SubscribeTrigger registers
 * OnTriggerEvent with the event centre; IsValidTrigger checks each event, and an accepted one adds
 * to the progress, which is saved from time to time until the target is reached. The quest then
 * unsubscribes and hands itself to EventQuestSystem. configData must be set before StartTime is
 * read or the quest subscribes.
 */
namespace Lanternhold.Rewards;

/// <summary>A quest that the player is working on: it counts the deeds of its kind until it reaches its target.</summary>
public sealed class RunningEventData
{
    /// <summary>Frequent deeds write the progress at most this often; the battle's reset writes the rest.</summary>
    private static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(4);

    public RunningEventData()
    {
    }

    public RunningEventData(EventConfigData configData, DateTime endTime)
    {
        this.configData = configData;
        this.endTime = endTime;
    }

    public EventConfigData configData { get; set; } = null!;

    public int curProgress { get; set; }

    public DateTime endTime { get; set; }

    /// <summary>A day back, so that the first deed is written at once.</summary>
    public DateTime lastSaveTime { get; set; } = GameTools.GetNow().AddDays(-1);

    public int subscribeId { get; private set; }

    /// <summary>
    /// Derived from the end: midnight of day 10 with a duration of 3 gives midnight of day 7.
    /// </summary>
    public DateTime StartTime => endTime.AddDays(-configData.durationinday);

    public void SubscribeTrigger()
    {
        // A trigger without an event leaves the quest unsubscribed.
        if (EventOf(configData.eventtriggertype) is { } gameEvent)
        {
            subscribeId = GameTools.GetUniqueId();
            GameEventCenter.Instance.Subscribe(gameEvent, new EventTriggerSubscriberData(subscribeId, OnTriggerEvent));
        }
    }

    public bool IsValidTrigger(EventTriggerData data)
    {
        var now = GameTools.GetNow();
        // Won and lost campaigns arrive through the same event, so the type is compared here. With
        // listed ids 4 and 7, OneAmong accepts both, OneToOne only 4.
        return data.triggerType == configData.eventtriggertype
            && now >= StartTime
            && endTime >= now
            && configData.comparevaluemode switch
            {
                CompareValueMode.None => true,
                CompareValueMode.OneAmong => Array.IndexOf(configData.triggervalue, data.triggerValue) >= 0,
                CompareValueMode.OneToOne => configData.triggervalue.Length > 0 && configData.triggervalue[0] == data.triggerValue,
                _ => false,
            };
    }

    public void OnTriggerEvent(EventTriggerData data)
    {
        if (!IsValidTrigger(data))
        {
            return;
        }

        curProgress += data.addedQuantity;
        if (curProgress < configData.targetquantity)
        {
            var now = GameTools.GetNow();
            // Of two frequent deeds 2 and 5 seconds after a save, the first waits and the second
            // writes the progress of both.
            if (data.forceSaveProgress || now - lastSaveTime > SaveInterval)
            {
                GameTools.SaveRunningEventProgress(this);
                lastSaveTime = now;
            }

            return;
        }

        // Unsubscribed first, so that a further deed can't complete the quest again. Progress
        // beyond the target is not carried over: 9 of 10 plus 3 just completes it.
        GameEventCenter.Instance.Unsubscribe(subscribeId);
        EventQuestSystem.Instance.OnEventComplete(this);
    }

    private static GameEventType? EventOf(EventTriggerType trigger) => trigger switch
    {
        EventTriggerType.KillMonster => GameEventType.EventKillMonster,
        EventTriggerType.WinCampaign or EventTriggerType.LoseCampaign => GameEventType.EventCampaign,
        EventTriggerType.UseItem => GameEventType.EventUseItem,
        EventTriggerType.UseHeroWinCampaign => GameEventType.EventUseHero,
        EventTriggerType.PlayTournament => GameEventType.EventPlayTournament,
        EventTriggerType.InviteFriend => GameEventType.EventInviteFriend,
        EventTriggerType.EarnGold => GameEventType.EventEarnGold,
        EventTriggerType.UseGem => GameEventType.EventUseGem,
        _ => null,
    };
}
