namespace Lanternhold;

/// <summary>One event quest: what it counts, how long it runs and what it pays.</summary>
public sealed record EventConfigData
{
    /// <summary>0 to 255: saved lists of quests keep one byte for each.</summary>
    public int eventid { get; init; }

    public EventIconType eventicontype { get; init; }

    /// <summary>A quest of 0 days or less is not in use.</summary>
    public int durationinday { get; init; }

    public EventQuestType eventquesttype { get; init; }
    public EventTriggerType eventtriggertype { get; init; }

    /// <summary>The enemy, item or hero ids that count.</summary>
    public int[] triggervalue { get; init; } = [];

    public CompareValueMode comparevaluemode { get; init; }
    public int targetquantity { get; init; }

    /// <summary>The localisation key of the title, in which {0} is the target and {1} is <see cref="textextradata"/>.</summary>
    public string eventtitlekey { get; init; } = "";

    public RewardType rewardtype { get; init; }
    public int rewardid { get; init; }
    public int rewardquantity { get; init; }
    public string textextradata { get; init; } = "";
}
