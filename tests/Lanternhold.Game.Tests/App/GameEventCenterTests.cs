/*
 * Checks the hub that passes game events to subscribers: order, removal by id, changes during a
 * trigger and the match between event and record kind. The heard list takes ids or payloads in the
 * order the callbacks run, so one comparison covers who was called and when. All calls go through
 * the shared GameEventCenter instance.
 */
namespace Lanternhold.Tests;

public sealed class GameEventCenterTests : BareApplication
{
    private const GameEventType Event = GameEventType.OnLanguageChanged;

    private readonly List<int> heard = [];

    private static GameEventCenter Hub => GameEventCenter.Instance;

    [Fact]
    public void The_newest_subscriber_hears_first_and_an_id_takes_all_its_records_with_it()
    {
        Listen(1);
        Listen(2);
        Listen(1);
        Listen(3);
        Hub.Trigger(Event);
        Hub.Unsubscribe(1);
        Hub.Trigger(Event);

        // Newest first gives 3, 1, 2, 1. Removing id 1 drops both its records, leaving 3, 2.
        Assert.Equal([3, 1, 2, 1, 3, 2], heard);
    }

    [Fact]
    public void Callbacks_may_subscribe_and_unsubscribe_during_a_trigger()
    {
        Listen(1);
        Listen(2);
        Hub.Subscribe(Event, new SimpleSubscriberData(3, () =>
        {
            heard.Add(3);
            Hub.Unsubscribe(3);
            Hub.Unsubscribe(2);
            // A subscriber added during a trigger is not called by that trigger, while the removed
            // 2 is skipped though its turn had not come.
            Listen(4);
        }));

        Hub.Trigger(Event);

        Assert.Equal([3, 1], heard);
    }

    [Fact]
    public void An_event_takes_only_records_of_its_kind()
    {
        // A simple record under an event that carries a value: it is accepted here but not called
        // by the trigger.
        Listen(1, GameEventType.OnSelectHero);
        Hub.Subscribe(GameEventType.OnSelectHero, new SelectCharacterSubscriberData(2, heard.Add));

        Hub.Trigger(GameEventType.OnSelectHero, 7);

        Assert.Equal([7], heard);
        Assert.Throws<InvalidCastException>(() => Hub.Trigger(GameEventType.OnSelectHero, "seven"));
        Assert.Throws<KeyNotFoundException>(() => Hub.Trigger((GameEventType)9));
    }

    [Fact]
    public void Setting_up_a_battle_spares_the_tier_and_language_events_and_the_quests()
    {
        // Values under 1000 take simple records here. The number doubles as the subscriber id, so
        // the result names the surviving events.
        var simpleEvents = Enum.GetValues<GameEventType>().Where(gameEvent => (int)gameEvent < 1000).ToList();
        simpleEvents.ForEach(gameEvent => Listen((int)gameEvent, gameEvent));
        Hub.Subscribe(GameEventType.EventUseGem, new EventTriggerSubscriberData(0, _ => heard.Add(6008)));

        Hub.UnsubscribeIngameEvent();
        simpleEvents.ForEach(gameEvent => Hub.Trigger(gameEvent));
        Hub.Trigger(GameEventType.EventUseGem);
        // Quest records have their own removal, which is why 6008 is heard once although its event
        // is triggered twice.
        Hub.UnsubscribeEventQuestEvent();
        Hub.Trigger(GameEventType.EventUseGem);

        Assert.Equal([5, 6, 6008], heard);
    }

    private void Listen(int id, GameEventType gameEvent = Event) =>
        Hub.Subscribe(gameEvent, new SimpleSubscriberData(id, () => heard.Add(id)));
}
