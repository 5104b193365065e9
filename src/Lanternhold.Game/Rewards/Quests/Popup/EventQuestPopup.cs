namespace Lanternhold.EventQuest;

/// <summary>Lists the quests: first the completed ones with their claim, then the running ones with their progress.</summary>
public sealed class EventQuestPopup : GameplayPopupController
{
    /// <summary>The entry placed in the list, which becomes its first entry.</summary>
    public required EventQuestEntry sampleEntry { get; init; }

    /// <summary>Makes one more entry like the sample under <see cref="scrollContent"/>.</summary>
    public required Template entryTemplate { get; init; }

    public required Node scrollContent { get; init; }

    public required ScrollView scroll { get; init; }

    public required Node noEventText { get; init; }

    public required Node eventScrollObj { get; init; }

    /// <summary>Made on demand and kept for later openings.</summary>
    public List<EventQuestEntry> eventList { get; } = [];

    public bool isInited { get; private set; }

    private static EventQuestSystem Quests => EventQuestSystem.Instance;

    public void Init()
    {
        if (!isInited)
        {
            isInited = true;
            eventList.Add(sampleEntry);
            scroll.Rewind();
        }

        Fill();
        OpenWithScaleAnimation();
    }

    /// <summary>Claims the entry's quest when it is one of the completed ones, and shows the lists again.</summary>
    public void UpdateEventList(EventQuestEntry entry)
    {
        int index = eventList.IndexOf(entry);
        if (index >= 0 && index < Quests.unclaimedRewardList.Count && entry.isEventCompleted)
        {
            Quests.ClaimEventReward(index);
            Fill();
        }
    }

    private void Fill()
    {
        var (unclaimed, running) = (Quests.unclaimedRewardList, Quests.runningEventList);
        int count = unclaimed.Count + running.Count;
        while (eventList.Count < count)
        {
            eventList.Add(entryTemplate.Instantiate<EventQuestEntry>(scrollContent));
        }

        for (int i = 0; i < eventList.Count; i++)
        {
            eventList[i].Node.SetActive(i < count);
        }

        noEventText.SetActive(count == 0);
        eventScrollObj.SetActive(count > 0);
        for (int i = 0; i < unclaimed.Count; i++)
        {
            eventList[i].Init(unclaimed[i], this);
        }

        for (int i = 0; i < running.Count; i++)
        {
            eventList[unclaimed.Count + i].Init(running[i], this);
        }
    }
}
