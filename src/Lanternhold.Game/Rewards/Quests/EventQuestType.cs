namespace Lanternhold;

/// <summary>The groups that quests are drawn from; <see cref="Event"/> is the holiday quests.</summary>
public enum EventQuestType
{
    Easy,
    Hard,
    Event,
}
