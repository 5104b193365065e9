namespace Lanternhold.Data;

/// <summary>The saved trial week.</summary>
public sealed class DailyTrialSerializeData
{
    public int currentDay;
    public required Dictionary<int, DailyTrialData> listDailyTrialData;
}

/// <summary>The player's result on one trial day.</summary>
public sealed class DailyTrialData
{
    public const int NoTier = -1;

    /// <summary>The highest reward tier reached.</summary>
    public int missionDoneTier = NoTier;

    public int playCount;
}
