/*
 * Keeps an array of listeners for each event and passes them the payload given to Trigger.
 * Subscribe appends to a new array, while Trigger walks the one it fetched from its end. A
 * listener added during a trigger therefore waits for the next one, and a listener removed
 * meanwhile is skipped. Listeners stay until they are unsubscribed by id or a bulk clear empties
 * their event.
 */
using static Lanternhold.GameEventType;

namespace Lanternhold;

/// <summary>The hub through which the game's features tell each other what happened, newest subscriber first.</summary>
public sealed class GameEventCenter : Singleton<GameEventCenter>
{
    private const int EventsPerKind = 1000;

    /// <summary>
    /// OnTournamentTierUp and OnLanguageChanged are in neither list, so their listeners outlast
    /// both bulk clears and have to be unsubscribed by id.
    /// </summary>
    private readonly GameEventType[] ingameEvents =
    [
        OnTournamentMapRuleReceived, OnTournamentPriceConstantsReceived, OnCompletePurchase, OnEnemyMoveToEndPoint,
        OnSelectHero, OnSelectEnemy, OnSelectPet, OnSelectAlly, OnClickButton,
        OnAfterCalculatePhysicsDamage, OnAfterCalculateMagicDamage, OnBeforeCalculatePhysicsDamage,
    ];

    private readonly GameEventType[] eventTriggerEvents =
    [
        EventKillMonster, EventCampaign, EventUseItem, EventUseHero, EventPlayTournament, EventInviteFriend, EventEarnGold, EventUseGem,
    ];

    // Each array is replaced, never changed, so a trigger can walk it while its callbacks subscribe and unsubscribe.
    private readonly Dictionary<GameEventType, ISubscriberData[]> subscriptions =
        Enum.GetValues<GameEventType>().ToDictionary(gameEvent => gameEvent, _ => Array.Empty<ISubscriberData>());

    /// <summary>Adds a listener. One whose kind does not fit the event is ignored.</summary>
    public void Subscribe(GameEventType gameEvent, ISubscriberData data)
    {
        var records = subscriptions[gameEvent];
        // Integer division gives the kind: OnSelectPet is 2003, so 2, SelectCharacter. Letting a
        // mismatch in would make the payload cast fail later, in Trigger.
        if ((int)data.Kind == (int)gameEvent / EventsPerKind)
        {
            subscriptions[gameEvent] = [.. records, data];
        }
    }

    public void Unsubscribe(int subscriberId, GameEventType gameEvent)
    {
        var records = subscriptions[gameEvent];
        // Removes every record with this id. Going backwards, a removal shifts only records that
        // were already checked.
        for (var i = records.Length - 1; i >= 0; i--)
        {
            if (records[i].SubscriberId == subscriberId)
            {
                records = [.. records.AsSpan(0, i), .. records.AsSpan(i + 1)];
            }
        }

        subscriptions[gameEvent] = records;
    }

    public void Unsubscribe(int subscriberId)
    {
        // Overwriting the value of an existing key does not invalidate this enumeration, whereas
        // adding a key would.
        foreach (var gameEvent in subscriptions.Keys)
        {
            Unsubscribe(subscriberId, gameEvent);
        }
    }

    public void Trigger(GameEventType gameEvent, object? gameEventData = null)
    {
        var records = subscriptions[gameEvent];
        for (var i = records.Length - 1; i >= 0; i--)
        {
            if (IsStillSubscribed(gameEvent, records, i))
            {
                records[i].OnEventTrigger(gameEventData);
            }
        }
    }

    public void UnsubscribeIngameEvent()
    {
        Clear(ingameEvents);
        Log.Info("___ unsubscribe all ingame events");
    }

    public void UnsubscribeEventQuestEvent() => Clear(eventTriggerEvents);

    private bool IsStillSubscribed(GameEventType gameEvent, ISubscriberData[] walked, int index)
    {
        var current = subscriptions[gameEvent];
        return current == walked || Array.IndexOf(current, walked[index]) >= 0;
    }

    private void Clear(GameEventType[] gameEvents)
    {
        foreach (var gameEvent in gameEvents)
        {
            subscriptions[gameEvent] = [];
        }
    }
}
